namespace Dovik.Game.UI;

/// <summary>
/// The colour of a sheet's head, and of the HUD icon that leads to it, says what the thing on it costs. Sheets that
/// offer nothing are <see cref="Theme.Neutral"/>.
/// </summary>
public static class Heads
{
    public static Palette Free => Theme.Buy;

    public static Palette ForAd => Theme.Travel;

    /// <summary>For gold, or for money in the store.</summary>
    public static Palette ForSale => Theme.Gold;
}
