namespace Dovik.Game.Core;

public sealed class DonateSection
{
    /// <summary>Gold packs and the piggy grow by this share for each piggy bought.</summary>
    public required float GOLD_K_PER_PIGGY_NUMBER { get; set; }

    public required float GOLD_K_PIGGY_COUNT_MAX { get; set; }
    public required float GOLD_K_PER_AREA { get; set; }
    public required float DONATE_OFFER_INTERVAL_SECS { get; set; }

    /// <summary>Seconds from a bought offer to its follow-up.</summary>
    public required float DONATE_OFFER_ADDING_SECS { get; set; }

    public required bool UseLastChance { get; set; }
}
