/*
 * Sends the tap to PiggyFullScreen, since the base OnTap throws for this id.
 */
namespace Dovik.Game.Offers;

public sealed class UIOfferIconPiggyFull() : UIOfferIcon(EOfferId.PiggyFull, Heads.ForSale, "piggy")
{
    public override void OnTap() => UIRoot.PiggyFullScreen.RequestShow();
}
