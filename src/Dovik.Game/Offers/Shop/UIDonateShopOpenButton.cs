namespace Dovik.Game.Offers;

/// <summary>The HUD's way into the shop, with the number of gifts that wait there.</summary>
public sealed class UIDonateShopOpenButton : Component
{
    private readonly UIIndicator _indicator = new();
    private readonly UIButtonExtended _button = Kit.IconButton(Theme.Gold, "shop", OnTap);

    public UIDonateShopOpenButton() => this.Sized(132, 140).With(_button.With(_indicator.Left(-16).Top(-16)));

    public void SetVisible(bool isVisible) => _button.SetActive(isVisible);

    public void SetIndicatorValue(int value) => _indicator.Set(value);

    private static void OnTap()
    {
        UIRoot.DonateShopScreen.OnShowTap();
        UIRoot.DonateShopScreen.ScrollToTop();
    }
}
