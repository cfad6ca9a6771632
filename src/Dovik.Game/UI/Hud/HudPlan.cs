namespace Dovik.Game.UI;

/// <summary>Where the parts of the HUD stand, so that none covers another.</summary>
public static class HudPlan
{
    public const float TopPanelHeight = 306;
    public const float BotPanelHeight = 230;

    /// <summary>The gap between a side column's buttons and the screen's edge.</summary>
    public const float SideGap = 22;

    /// <summary>The height of a side column's row, counted from <see cref="Row"/> 0.</summary>
    public const float RowHeight = 156;

    /// <summary>
    /// The top of a row. Left: tasks, boosters, rewards, then running supplies. Right: shop, then long icons.
    /// </summary>
    public static float Row(int index) => 336 + index * RowHeight;
}
