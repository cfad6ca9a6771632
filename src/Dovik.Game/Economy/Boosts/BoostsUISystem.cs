namespace Dovik.Game.Economy;

/// <summary>Lights and puts out the fireboost's flames, and keeps the long boosts' icons in step.</summary>
public sealed class BoostsUISystem : ASystem
{
    private readonly EcsFilter<BoostShowEvent> _shownFilter = Filter<BoostShowEvent>();
    private readonly EcsFilter<DonateMadeEvent> _donateMadeEvent = Filter<DonateMadeEvent>();
    private readonly EcsFilter<BoostDisactivatedEvent> _disactivsFilter = Filter<BoostDisactivatedEvent>();

    private static UILongIconsPanel LongIcons => UIRoot.Main.LongIconsPanel;

    public override void Run()
    {
        foreach (var donate in _donateMadeEvent)
        {
            if (donate.Type is not (EDonateType.NoAdsFull or EDonateType.BoostForever))
                continue;

            LongIcons.PassiveBoost.SyncNoAdsState();
            LongIcons.TapBoost.SyncNoAdsState();
        }

        foreach (var shown in _shownFilter)
            SetShown(shown.Id, true);

        foreach (var ended in _disactivsFilter)
            SetShown(ended.Id, false);
    }

    private static void SetShown(BoostId id, bool isOn)
    {
        if (id == BoostId.Fire)
            SetFireShown(isOn);
        else
            (id == BoostId.LongPassive ? LongIcons.PassiveBoost : LongIcons.TapBoost).SetActivated(isOn);
    }

    private static void SetFireShown(bool isOn)
    {
        if (isOn)
            UIRoot.Main.OffersIconsPanel.Fireboost.Activate();

        // A scene lights the flames when it ends. Lit now, they would hold up the switches that it waits for.
        if (UIRoot.Screener.IsStoryShowing)
            return;

        if (isOn)
            UIRoot.Main.TasksPanel.Shower.Hide();
        else if (UIRoot.Shower.IsOn)
            UIRoot.Main.TasksPanel.Shower.Show();
        UIRoot.Main.FireboostEffect.SetEnabled(isOn);
        World.Dovik.PlayBoost(isOn);
    }
}
