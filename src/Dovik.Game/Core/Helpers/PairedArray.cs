namespace Dovik.Game.Core;

/// <summary>Two parallel arrays of the balance: pair i is (Arr0[i], Arr1[i]).</summary>
public sealed class PairedArray<T1, T2>
{
    public required T1[] Arr0 { get; init; }

    public required T2[] Arr1 { get; init; }

    public int Length => Arr0.Length;
}
