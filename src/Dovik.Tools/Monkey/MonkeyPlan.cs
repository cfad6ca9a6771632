namespace Dovik.Tools;

/// <summary>The mode and the starting point that a seed stands for.</summary>
public sealed record MonkeyPlan(int Seed)
{
    private static readonly int AreaCount = Enum.GetValues<EArea>().Length;

    public Moder.EMode Mode => Moder.LiveModes[Seed % Moder.LiveModes.Count];

    /// <summary>The monkey meets the privacy popup, with no save.</summary>
    public bool IsNewInstall => Start == 0;

    public bool IsAtRestartOffer => Start > AreaCount;

    public int Area => Math.Clamp(Start - 1, 0, AreaCount - 1);

    private int Start => Seed / Moder.LiveModes.Count % (AreaCount + 2);

    private string StartName =>
        IsNewInstall ? "a new install" : IsAtRestartOffer ? "the restart offer" : $"{(EArea)Area}";

    public override string ToString() => $"seed {Seed}, {Mode}, from {StartName}";
}
