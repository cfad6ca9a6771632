namespace Dovik.Game.UI;

/// <summary>One prepared look. A plain value stands for a look without a name.</summary>
public readonly record struct StateInfo<T>(T Value, string Name = "")
{
    public static implicit operator StateInfo<T>(T value) => new(value);
}
