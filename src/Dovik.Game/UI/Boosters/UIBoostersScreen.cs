namespace Dovik.Game.UI;

/// <summary>Where gold is spent: on upgrades, which last for ever, and on supplies, which are used up.</summary>
public sealed class UIBoostersScreen : AScreen
{
    /// <param name="isNew">The new style uses a supply as it is bought; the old one keeps a stock.</param>
    public UIBoostersScreen(bool isNew)
    {
        Tabs = new UIBoostersTabs(this, isNew);
        this.With(Kit.Darker(), Tabs.PoppingIn());
    }

    public UIBoostersTabs Tabs { get; }

    public void OnShowTap() => AskToShow();

    public void OnCloseTap() => AskToClose();

    public void UpdateIndicator() =>
        UIRoot.Main.BoostersButton.SetIndicatorValue(Tabs.Upgrades.IndicatorCount + Tabs.Supplies.IndicatorCount);

    public override void Show()
    {
        Tabs.OnShowStarted();
        base.Show();
    }

    public override void Close()
    {
        Tabs.OnClosed();
        UpdateIndicator();
        base.Close();
    }

    protected override void InitScreen() => Tabs.Init();

    protected override void FreeScreen() => Tabs.Free();
}
