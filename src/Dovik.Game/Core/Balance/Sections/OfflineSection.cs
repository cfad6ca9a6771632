namespace Dovik.Game.Core;

public sealed class OfflineSection
{
    /// <summary>The longest absence that the device's clock is trusted for.</summary>
    public required float SECS_SAFE_RANGE { get; set; }

    /// <summary>A shorter absence is paid without a screen.</summary>
    public required float INCOME_SECS_MIN { get; set; }

    /// <summary>The second at which each stretch of an absence ends, and the share of income paid in it.</summary>
    [PerArea]
    public required PairedArray<float, float>[] IncomeSecsAndMultsByArea { get; set; }

    public required float IncomeMultForAd { get; set; }

    public required bool BOOST_ON { get; set; }
    public required float BOOST_HOURS_MIN { get; set; }
    public required float BOOST_DURATION_MINS { get; set; }

    public required bool SUBS_ON { get; set; }

    [PerArea]
    public required PairedArray<float, float>[] SubsSecsAndMultsByArea { get; set; }

    public required bool UseIncomeMultForGold { get; set; }
    public required float IncomeMultForGold { get; set; }

    /// <summary>The price of that multiplier, in gold rewards for an ad.</summary>
    public required float IncomeMultForGoldCostK { get; set; }
}
