namespace Dovik.Game.Offers;

public sealed class UIOfferIconGameRestart()
    : UIOfferIcon(EOfferId.GameRestart, Theme.Gold, "restart"), IOfferIconDuplicatable
{
    public Node GetRT() => Node;

    public Node GetIconRT() => Picture.Node;

    public Image GetIconImage() => Picture;

    public Label? GetTimeText() => null;
}
