namespace Dovik.Game.Core;

public sealed class BoostsSection
{
    public required float LONG_SECS { get; set; }
    public required float LONG_PASSIVE_MULT { get; set; }
    public required float LONG_TAP_MULT { get; set; }

    public required float FIRE_SECS_BASE { get; set; }
    public required float FIRE_MULT_BASE { get; set; }

    /// <summary>A fireboost lasts long enough to be worth the money reward for an ad.</summary>
    public required bool FIRE_AUTO_DURATION { get; set; }

    public required float FIRE_UPGRADE_MULT_K { get; set; }
    public required float FIRE_UPGRADE_DURATION_K { get; set; }

    public required RandomSupplyAsset RandomSupplyAsset { get; set; }
}
