namespace Dovik.Game.Offers;

/// <summary>The HUD's way to the ladder of rewards. Its badge tells of an ad to watch or a reward to take.</summary>
public sealed class UIRewardsForAdButton : Component
{
    private readonly UIIndicator _indicator = new();

    public UIRewardsForAdButton()
    {
        var button = Kit.IconButton(Heads.ForAd, "offer/rewards", OnTap);
        Node.Size = button.Node.Size;
        this.Inactive().With(button, _indicator.Named("Badge").Left(-16).Top(-16));
    }

    public void SetVisible(bool isVisible) => SetActive(isVisible);

    public void SetIndicatorValue(int value) => _indicator.Set(value);

    public void OnTap() => UIRoot.RewardsForAdScreen.RequestShow();
}
