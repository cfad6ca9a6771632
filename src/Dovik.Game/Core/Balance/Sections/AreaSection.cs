namespace Dovik.Game.Core;

public sealed class AreaSection
{
    public required int COUNT { get; set; }

    /// <summary>The index, from 0, of the last area that can be reached.</summary>
    public required int LAST_AVAILABLE_ID { get; set; }

    public required int LVLS_IN_AREA { get; set; }
    public required int LVLS_IN_TIER { get; set; }

    /// <summary>Relocation asks for the price of all the area's levels but this many of the last.</summary>
    public required int REQ_LVL_OFFSET { get; set; }

    /// <summary>The reward for reaching each area, in prices of its cheapest level.</summary>
    public required float[] REWARD_AREA_CHANGE_MINCOSTS_COUNTS { get; set; }

    /// <summary>The scale of each area's income.</summary>
    [PerArea]
    public required float[] MULTS { get; set; }
}
