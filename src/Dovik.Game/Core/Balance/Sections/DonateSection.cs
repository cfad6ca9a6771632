namespace Dovik.Game.Core;

public sealed class DonateSection
{
    /// <summary>Gold packs and the piggy grow by this share for each piggy bought.</summary>
    public required float GOLD_K_PER_PIGGY_NUMBER { get; set; }

    public required float GOLD_K_PIGGY_COUNT_MAX { get; set; }
    public required float GOLD_K_PER_AREA { get; set; }

    /// <summary>An expired purchase offer opens once more before it goes.</summary>
    public required bool UseLastChance { get; set; }
}
