/*
 * Exposes the restart offer's node and picture through IOfferIconDuplicatable, with null for the
 * time text, as it shows no timer.
 */
namespace Dovik.Game.Offers;

public sealed class UIOfferIconGameRestart()
    : UIOfferIcon(EOfferId.GameRestart, Heads.Free, "restart"), IOfferIconDuplicatable
{
    public Node GetRT() => Node;

    public Node GetIconRT() => Picture.Node;

    public Image GetIconImage() => Picture;

    public Label? GetTimeText() => null;
}
