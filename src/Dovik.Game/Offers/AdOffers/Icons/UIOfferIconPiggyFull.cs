namespace Dovik.Game.Offers;

public sealed class UIOfferIconPiggyFull() : UIOfferIcon(EOfferId.PiggyFull, Theme.Gold, "piggy")
{
    public override void OnTap() => UIRoot.PiggyFullScreen.RequestShow();
}
