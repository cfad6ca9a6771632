namespace Dovik.Game.UI;

/// <summary>A HUD icon out of which an offer's screen grows.</summary>
public interface IOfferIconDuplicatable
{
    Node GetRT();

    Node GetIconRT();

    Image GetIconImage();

    Label? GetTimeText();
}
