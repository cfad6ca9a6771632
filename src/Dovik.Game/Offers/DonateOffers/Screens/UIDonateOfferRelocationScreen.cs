/*
 * Shows the current area and the next one with an arrow between them, and answers a purchase with
 * the special effect. The pictures are set at each showing, as the area may have changed since.
 */
namespace Dovik.Game.Offers;

/// <summary>The purchase offer of all the money that the move to the next area still takes.</summary>
public sealed class UIDonateOfferRelocationScreen : AUIDonateOfferScreen
{
    private readonly Image _areaCurrImage = new Image().Sized(320, 240);
    private readonly Image _areaNextImage = new Image().Sized(320, 240);

    public UIDonateOfferRelocationScreen()
        : base(EDonateType.Relocation) =>
        LayOut(
            Kit.Row(gap: 12, Frame(_areaCurrImage), Kit.Icon("arrow-right", 96), Frame(_areaNextImage)));

    protected override void ShowRewards(DonateOfferAsset offer)
    {
        _areaCurrImage.Sprite = Datas.Areas.GetPreviewSprite(Modeler.Game.Area, isOpen: true);
        // In area 3 this is the preview of area 4, drawn as open although the player is not there
        // yet.
        _areaNextImage.Sprite = Datas.Areas.GetPreviewSprite(Modeler.Game.Area + 1, isOpen: true);
    }

    protected override void OnPurchasedEffectRequested(DonateOfferAsset? offer) => CelebrateSpecial(offer);

    private static Image Frame(Image picture) => Kit.Card(350, 270).With(picture);
}
