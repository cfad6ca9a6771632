/*
 * Lays two separate covers over the game. The panel follows the shown and hidden events of
 * AdShower.Core, while the reward guard is polled in Update, so the guard can outlast the panel.
 * Init subscribes and Free must undo it.
 */
namespace Dovik.Game.UI;

/// <summary>Hides the game behind an ad, and holds the finger off it until the ad's reward is paid.</summary>
public sealed class UIAdsBackground : AInitableUI, IUpdate
{
    private readonly Solid _panel = new Solid(Theme.Well).Named("Panel").Fill().Having(new HitArea());
    private readonly Node _rewardGuard = Kit.Blocker().Fill().Inactive();

    public UIAdsBackground() => this.Fill().Inactive().OnLayer(UILayer.AdsBackground).With(_panel, _rewardGuard);

    public override void Init()
    {
        AdShower.Core.EvAnyAdShown += Show;
        AdShower.Core.EvAnyAdHidden += Hide;
        _panel.SetActive(false);
        // The root stays active because neither cover could show under an inactive parent.
        SetActive(true);
    }

    public override void Free()
    {
        AdShower.Core.EvAnyAdShown -= Show;
        AdShower.Core.EvAnyAdHidden -= Hide;
    }

    public void Update() => _rewardGuard.SetActive(AdShower.Core.IsRewardPending);

    private void Show(bool isInter) => _panel.SetActive(true);

    private void Hide(bool isInter) => _panel.SetActive(false);
}
