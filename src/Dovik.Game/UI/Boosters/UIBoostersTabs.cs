/*
 * Switches between the upgrades and the supplies. Opening the screen or tapping a tab button ends
 * in Show, which clears the tab's news, refreshes the badge and logs the opening. Show does not
 * hide the other tab, so the callers close that one first.
 */
namespace Dovik.Game.UI;

/// <summary>The sheet of the boosters screen, which shows one of its two tabs at a time.</summary>
public sealed partial class UIBoostersTabs : Component
{
    private readonly UIBoostersScreen _screen;
    private readonly UIBoostersTabsAnim _anim;

    public UIUpgradesTab Upgrades { get; }

    public UISuppliesTab Supplies { get; }

    public void Init()
    {
        Upgrades.Init();
        Supplies.Init();
    }

    public void Free() => Supplies.Free();

    public void OnShowStarted()
    {
        // Supplies open first only if they alone have news: counts of 0 and 2 open supplies, 1 and
        // 2 open upgrades.
        if (Upgrades.IndicatorCount == 0 && Supplies.IndicatorCount > 0)
            ShowSupplies();
        else
            ShowUpgrades();
    }

    public void OnClosed()
    {
        Upgrades.OnTabClose();
        Supplies.OnTabClose();
    }

    public void OnUpgradesTabTap()
    {
        // Without this, a tap on the open tab would replay the animation and log another opening.
        if (Upgrades.IsShown)
            return;

        Supplies.OnTabClose();
        ShowUpgrades();
    }

    public void OnSuppliesTabTap()
    {
        if (Supplies.IsShown)
            return;

        Upgrades.OnTabClose();
        ShowSupplies();
    }

    private void ShowUpgrades()
    {
        _anim.ToUpgrades();
        Show(Upgrades, AnalEventer.EScreen.Upgrades);
    }

    private void ShowSupplies()
    {
        _anim.ToSupplies();
        Show(Supplies, AnalEventer.EScreen.Supplies);
    }

    private void Show(ABoostersTab tab, AnalEventer.EScreen kind)
    {
        tab.OnTabShow();
        // Comes after OnTabShow, which empties the tab's news, so the badge no longer counts them.
        _screen.UpdateIndicator();
        AnalEventer.LogScreenOpened(kind);
    }
}
