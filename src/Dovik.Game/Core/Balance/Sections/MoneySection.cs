namespace Dovik.Game.Core;

/// <summary>Income ticks, the hold meter and the base of every money reward.</summary>
public sealed class MoneySection
{
    /// <summary>Amounts below 1000 are shown with their fraction.</summary>
    public required bool SMALL_NUMBERS { get; set; }

    public required float SECS_BETWEEN_PASSIVE { get; set; }
    public required float SECS_BETWEEN_ITERS_IN_HOLD { get; set; }
    public required float SECS_HOLD_MAX { get; set; }
    public required float SECS_BEFORE_RESTORE { get; set; }

    /// <summary>How many times faster the meter recovers than it is used up.</summary>
    public required float RESTORE_THAN_SPEND_K { get; set; }

    /// <summary>The base reward for an ad at the start and at the end of each area.</summary>
    public required PairedArray<float, float> REWARD_AD_MIN_MAX_BY_AREA { get; set; }

    /// <summary>The base of every other reward at the start and at the end of each area.</summary>
    public required PairedArray<float, float> REWARD_ALL_MIN_MAX_BY_AREA { get; set; }

    /// <summary>The base reward is some seconds of passive income, and the two tables are ignored.</summary>
    public required bool REWARD_USE_PASSIVE_INCOME_SECS { get; set; }

    public required float REWARD_PASSIVE_INCOME_SECS_BASE { get; set; }

    /// <summary>Running boosts multiply each other; otherwise they add up.</summary>
    public required bool INCOME_MULTIPLY_TEMP_BOOSTS { get; set; }

    /// <summary>Income is proportional to the number of subscribers.</summary>
    public required bool USE_SUBS_INCOME_K { get; set; }

    public required float SUBS_INCOME_PASSIVE_K { get; set; }
    public required float SUBS_INCOME_TAP_K { get; set; }
    public required float SUBS_INCOME_MIN_SUBS { get; set; }
}
