namespace Dovik.Game.Core;

/// <summary>A task to raise one kind of income.</summary>
public abstract class ATaskUpIncome
{
    public required float RewardMoneyK { get; set; }

    /// <summary>The target is what some stuffs bring in; otherwise a ratio of the income.</summary>
    public required bool UseTargStuffsFormula { get; set; }

    public required bool UseTempBoosts { get; set; }
    public required float TargetAdditionalK { get; set; }
    public required float[] TargetStuffsCounts { get; set; }
}
