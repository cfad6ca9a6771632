namespace Dovik.Game.UI;

/// <summary>Where the parts of the HUD stand, so that none covers another.</summary>
public static class HudPlan
{
    public const float TopPanelHeight = 306;
    public const float BotPanelHeight = 230;

    /// <summary>The foot of the money and gold numbers, which nothing should cover.</summary>
    public const float WalletBottom = 140;

    /// <summary>The gap between a side column's buttons and the screen's edge.</summary>
    public const float SideGap = 22;

    /// <summary>The height of a side column's row, counted from <see cref="Row"/> 0.</summary>
    public const float RowHeight = 156;

    /// <summary>
    /// The top of a row. Left: tasks, then the long icons, where only a fence stands behind them. Right: shop,
    /// boosters and rewards, which end above the yard. Running supplies and ad offers have an inner column each.
    /// </summary>
    public static float Row(int index) => 336 + index * RowHeight;

    /// <summary>The top of the running supplies' column, the inner one on the left.</summary>
    public static float SuppliesTop => Row(0) + 40;
}
