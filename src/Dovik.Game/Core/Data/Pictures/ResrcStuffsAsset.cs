namespace Dovik.Game.Core;

public sealed class ResrcStuffsAsset
{
    /// <summary>The percent of income that a stuff's card credits to each level.</summary>
    public required float VisualPercents { get; set; }

    [ArrayByEnum(typeof(StuffType))]
    public required Sprite[] TypesIcons { get; set; }

    [ArrayByEnum(typeof(EStuffId))]
    public required Sprite[] Icons { get; set; }

    public Sprite GetStuffIcon(EStuffId id) => Icons[(int)id];

    public Sprite GetSuffTypeIcon(StuffType type) => TypesIcons[(int)type];
}
