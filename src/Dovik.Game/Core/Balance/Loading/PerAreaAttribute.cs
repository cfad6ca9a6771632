namespace Dovik.Game.Core;

/// <summary>Marks a list that needs an entry for every area. In others the last entry serves later areas.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class PerAreaAttribute : Attribute;
