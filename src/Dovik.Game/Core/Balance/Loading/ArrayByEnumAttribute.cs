namespace Dovik.Game.Core;

/// <summary>Marks an array that an enumeration indexes. In JSON it is an object keyed by the members' names.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ArrayByEnumAttribute(Type enumType) : Attribute
{
    public string[] Names { get; } = Enum.GetNames(enumType);

    /// <summary>A member may be left out, and its entry is then null.</summary>
    public bool AllowsGaps { get; init; }
}
