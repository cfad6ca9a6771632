namespace Dovik.Game.Core;

/// <summary>The cost and income curve that all stuffs share, bulk buying, and levels for an ad.</summary>
public sealed class StuffsSection
{
    /// <summary>The income gained when every stuff rises by one level, before area and tier factors.</summary>
    public required float INCOME_DELTA { get; set; }

    /// <summary>The share of a stuff's income that comes from holding; the rest is passive.</summary>
    [ArrayByEnum(typeof(StuffType))]
    public required float[] IncomeTapRatios { get; set; }

    public required bool AllowBulkPurchaseMode { get; set; }

    /// <summary>The HUD badge counts a stuff only when a worthwhile bulk is affordable.</summary>
    public required bool IndicatorBulkMode { get; set; }

    public required int IndicatorMaxLvlWithoutBulkFilter { get; set; }
    public required int IndicatorMinLvlsInBulk { get; set; }
    public required int IndicatorSecsBeforeForce { get; set; }

    /// <summary>Prices levels in seconds of income; used without the L formula.</summary>
    public required ConstStuffsProgAsset PROG { get; set; }

    /// <summary>Costs and incomes step up at every tier, by the five arrays below.</summary>
    public required bool USE_L_FORMULA { get; set; }

    [PerArea]
    public required float[] L_COST_BASE_PER_AREA { get; set; }

    [PerArea]
    public required float[] L_COST_POWK_PER_AREA { get; set; }

    [PerArea]
    public required float[] L_COST_SUMK_PER_AREA { get; set; }

    [PerArea]
    public required float[] L_COST_TIER_MULT_PER_AREA { get; set; }

    [PerArea]
    public required float[] L_INCOME_TIER_MULT_PER_AREA { get; set; }

    public required bool IsPurchaseForAdAvailable { get; set; }
    public required int PurchaseForAdLvlsTillNextTierMin { get; set; }
    public required int PurchaseForAdLvlsTillNextTierMax { get; set; }
    public required float PurchaseForAdIntervalSecs { get; set; }
    public required float PurchaseForAdIntervalSecsAfterNoAdsFull { get; set; }

    /// <summary>Levels are offered only if the full income cannot buy them within this time.</summary>
    public required float PurchaseForAdFullIncomeSecsThreshold { get; set; }

    /// <summary>How long an offer stands while its stuffs screen is closed.</summary>
    public required float PurchaseForAdSecsToDenyWhenClosed { get; set; }
}
