/*
 * Converts between a stuff's id, its type and its place within the type. GetRange holds the
 * borders on which CountInType, Get and ToIndexInType do their sums.
 */
namespace Dovik.Game.Core;

/// <summary>The ids of a type's stuffs lie side by side, so a type is a range of them.</summary>
public static class StuffExt
{
    /// <summary>
    /// Has to equal the number of EStuffId members, now 0 to 16.
    /// </summary>
    public const int IdsCount = 17;

    /// <summary>The first and the last id of a type, both included.</summary>
    public static (int First, int Last) GetRange(this StuffType type) => type switch
    {
        StuffType.Property => ((int)EStuffId.House, (int)EStuffId.Statue),
        StuffType.Equipment => ((int)EStuffId.Cam, (int)EStuffId.Light),
        StuffType.Style => ((int)EStuffId.Clothes, (int)EStuffId.Watch),
        StuffType.Skill => ((int)EStuffId.Skill0, (int)EStuffId.Skill4),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    public static int CountInType(this StuffType type)
    {
        // Both ends belong to the range: Equipment runs from 5 to 8, which makes 4.
        var (first, last) = type.GetRange();
        return last - first + 1;
    }

    /// <summary>
    /// The index must lie below CountInType: 1 in Equipment gives 6, Tripod, but 4 would run on
    /// into Clothes.
    /// </summary>
    public static EStuffId Get(this StuffType type, int indexInType) => (EStuffId)(type.GetRange().First + indexInType);

    /// <summary>
    /// Repeats the borders of GetRange, so a new id at the edge of a type needs both changed.
    /// </summary>
    public static StuffType ToType(this EStuffId stuff) => stuff switch
    {
        >= EStuffId.House and <= EStuffId.Statue => StuffType.Property,
        >= EStuffId.Cam and <= EStuffId.Light => StuffType.Equipment,
        >= EStuffId.Clothes and <= EStuffId.Watch => StuffType.Style,
        >= EStuffId.Skill0 and <= EStuffId.Skill4 => StuffType.Skill,
        _ => throw new ArgumentOutOfRangeException(nameof(stuff), stuff, null),
    };

    public static int ToIndexInType(this EStuffId stuff) => (int)stuff - stuff.ToType().GetRange().First;

    public static ModelStuff ToModel(this EStuffId stuff) => Modeler.Game.Stuffs[(int)stuff];
}
