/*
 * Spends what the player has earned on stuff levels, upgrades and the move to the next area. Act
 * tries Relocate, then Upgrade, and Shop last, though Earn also shops after a hold. Shop and
 * Upgrade pick again after each purchase, since money and costs have changed, and close their
 * screen at the end.
 */
namespace Dovik.Tools;

// Spending money and gold, cheapest first.
public sealed partial class ScriptedPlayer
{
    private const int MaxTapsPerTrip = 24;

    /// <summary>These pay only those who watch ads or buy the piggy bank.</summary>
    private static readonly EUpgradeId[] UselessUpgrades =
        [EUpgradeId.AdMoneyReward, EUpgradeId.FireboostDuration, EUpgradeId.FireboostMult, EUpgradeId.PiggyMax];

    /// <summary>Nobody sits out a whole hold while the first thing to buy is beckoning.</summary>
    private bool WantsFirstPurchase =>
        Model is { Area: 0, AreaCurrPurchsCount: 0 } && GServices.Stuffs.IsAnyPurchasable()
        && game.CanTap(Hud.BotPanel.Toggles[0].Node);

    /// <summary>
    /// Returns true once a drawer was tried, even if nothing was bought.
    /// </summary>
    private bool Shop()
    {
        UIStuffsScreen? drawer = null;
        for (var taps = 0; taps < MaxTapsPerTrip && !Screener.IsAnyBesidesScreenShown; taps++)
        {
            // At first both sides are null; later the drawer must still be on top, so a screen
            // opening over it ends the trip. A level for 120 in the open drawer beats one for 100
            // elsewhere, which is weighed as 130.
            if (Screener.ActiveScreen != drawer || ChooseStuff(drawer) is not { } stuff)
                break;

            // Set before opening, so that a drawer that shows late is still closed below.
            drawer = DrawerOf(stuff);
            var toggle = Hud.BotPanel.Toggles[(int)stuff.Id.ToType()];
            if (!Open(toggle, drawer) || !_hand.TapInList(drawer, $"{stuff.Id}", "Buy"))
                break;
        }

        if (drawer != null)
            Close(drawer);
        return drawer != null;
    }

    private static UIStuffsScreen DrawerOf(ModelStuff stuff) => UIRoot.StuffsScreens[(int)stuff.Id.ToType()];

    /// <summary>A level in the open drawer is worth a little more money than a trip to another.</summary>
    private static ModelStuff? ChooseStuff(UIStuffsScreen? open) => Model.Stuffs
        .Where(stuff => stuff.IsPurchasable)
        .MinBy(stuff => GServices.StuffsProg.GetLvlCost(stuff.Lvl + 1) * (DrawerOf(stuff) == open ? 1 : 1.3f));

    private bool Upgrade()
    {
        var (button, screen) = (Hud.BoostersButton, UIRoot.BoostersScreen);
        if (ChooseUpgrade() == null || !game.CanTap(button.Node) || !Open(button, screen))
            return false;

        // If this tap misses, the rows stay out of sight, TapInList fails and the loop ends.
        if (!screen.Tabs.Upgrades.Node.IsVisible)
            _hand.Tap(screen, "UpgradesTab");
        for (var taps = 0; taps < MaxTapsPerTrip && ChooseUpgrade() is { } upgrade; taps++)
        {
            if (!_hand.TapInList(screen, $"{upgrade.Id}", "Buy"))
                break;
        }

        Close(screen);
        return true;
    }

    /// <summary>
    /// Null when nothing useful is affordable, which keeps Upgrade from opening the screen.
    /// </summary>
    private static ModelUpgrade? ChooseUpgrade() => Model.Upgrades
        .Where(upgrade => upgrade.IsPurchasable && !UselessUpgrades.Contains(upgrade.Id))
        .MinBy(upgrade => upgrade.Cost);

    private bool Relocate()
    {
        var screen = UIRoot.AreaScreen;
        if (!GServices.Area.IsRelocAvailable || !Open(Hud.TopPanel.AreaButton, screen))
            return false;

        // Set before the tap, so that money paid from here on is credited to the move. True means
        // the tap landed, not that the new area has been reached.
        Source = EMoneySource.Moving;
        return _hand.Tap(screen, "Relocate");
    }
}
