/*
 * Holds one analytics event as parallel arrays: the name, type and value of a parameter share one
 * index. StartNew begins an event, chained AddParam calls append to it, and a reader walks the
 * indexes below ParamsCount. A value lies only in the array of its type, so ParamsTypes must be
 * checked before a typed array is read.
 */
namespace Dovik.Game.Analytics;

/// <summary>An event's name and typed parameters. One record is reused, so that logging allocates nothing.</summary>
public sealed class AnalEventDto
{
    public enum EParamType
    {
        Int,
        Float,
        Bool,
        String,
    }

    private const int BASE_POOL_SIZE = 16;

    /// <summary>
    /// Growing replaces these arrays, so read them from the fields each time instead of keeping a
    /// reference.
    /// </summary>
    public string[] ParamsNames = new string[BASE_POOL_SIZE];
    public EParamType[] ParamsTypes = new EParamType[BASE_POOL_SIZE];
    public int[] ParamsInts = new int[BASE_POOL_SIZE];
    public float[] ParamsFloats = new float[BASE_POOL_SIZE];
    public bool[] ParamsBools = new bool[BASE_POOL_SIZE];
    public string?[] ParamsStrings = new string?[BASE_POOL_SIZE];

    public string Name { get; private set; } = "";
    public int ParamsCount { get; private set; }

    /// <summary>
    /// Resets only the count. Old entries stay in the arrays until overwritten, so whatever lies at
    /// or past ParamsCount is left over from earlier events.
    /// </summary>
    public AnalEventDto StartNew(string name)
    {
        Name = name;
        ParamsCount = 0;
        return this;
    }

    public AnalEventDto AddParam(string name, int value) => Add(name, EParamType.Int, ParamsInts, value);

    public AnalEventDto AddParam(string name, float value) => Add(name, EParamType.Float, ParamsFloats, value);

    public AnalEventDto AddParam(string name, bool value) => Add(name, EParamType.Bool, ParamsBools, value);

    public AnalEventDto AddParam(string name, string? value) => Add(name, EParamType.String, ParamsStrings, value);

    /// <summary>
    /// Boxes numbers and bools; reading the typed arrays directly avoids that allocation.
    /// </summary>
    public object? GetValue(int index) => ParamsTypes[index] switch
    {
        EParamType.Int => ParamsInts[index],
        EParamType.Float => ParamsFloats[index],
        EParamType.Bool => ParamsBools[index],
        EParamType.String => ParamsStrings[index],
        var type => throw new ArgumentOutOfRangeException(nameof(index), type, "Unknown parameter type."),
    };

    /// <summary>
    /// The value must be stored before the count goes up, because growing swaps the fields for new
    /// arrays while the values argument still points to the old one.
    /// </summary>
    private AnalEventDto Add<T>(string name, EParamType type, T[] values, T value)
    {
        ParamsNames[ParamsCount] = name;
        ParamsTypes[ParamsCount] = type;
        values[ParamsCount] = value;
        IncParamsCount();
        return this;
    }

    private void IncParamsCount()
    {
        // Grows as soon as the arrays are full, so a free slot is ready for the next Add: the 16th
        // parameter makes the count 16 and the size 32.
        if (++ParamsCount < ParamsNames.Length)
            return;

        var size = ParamsCount * 2;
        Array.Resize(ref ParamsNames, size);
        Array.Resize(ref ParamsTypes, size);
        Array.Resize(ref ParamsInts, size);
        Array.Resize(ref ParamsFloats, size);
        Array.Resize(ref ParamsBools, size);
        Array.Resize(ref ParamsStrings, size);
    }
}
