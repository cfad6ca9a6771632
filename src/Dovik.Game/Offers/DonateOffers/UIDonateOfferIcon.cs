/*
 * Shows the picture and time left of the offer named by ProdId, and opens the matching screen on a
 * tap. ProdId must be set before OnShow, which looks up the offer and its saved model. The icon
 * passes itself to the screen, which reaches its node, picture and time text through the getters.
 */
namespace Dovik.Game.Offers;

/// <summary>The HUD icon of a purchase offer. The panel lends it to one offer after another.</summary>
public sealed class UIDonateOfferIcon : ASaleIcon, IOfferIconDuplicatable
{
    private ModelDonateOffer _model = null!;

    public string ProdId { get; set; } = "";

    protected override float SecsLeft => _model.SecsLeft;

    public override void OnShow()
    {
        var offer = GServices.DonateOffers.GetOfferDataByProdId(ProdId)!;
        // Must come before the base call, since SecsLeft reads the model.
        _model = Modeler.Game.DonateOffers[offer.Index];
        Picture.Sprite = Datas.OfferPictures.GetIconData(offer.Type, offer.PictureIndex);
        base.OnShow();
    }

    public override void OnTap()
    {
        // A product type without an offer screen throws here, so a new type needs its own case.
        AUIDonateOfferScreen screen = DonateIdsHolder.GetType(ProdId) switch
        {
            EDonateType.Gold => UIRoot.DonateOfferGoldScreen,
            EDonateType.Money => UIRoot.DonateOfferMoneyScreen,
            EDonateType.Pack => UIRoot.DonateOfferPackScreen,
            EDonateType.Piggy => UIRoot.DonateOfferPiggyScreen,
            EDonateType.NoAdsFull => UIRoot.DonateOfferNoAdsScreen,
            EDonateType.Relocation => UIRoot.DonateOfferRelocScreen,
            _ => throw new NotSupportedException("unavailable donateOffer screen"),
        };
        screen.OnShowTap(ProdId, this);
    }

    public Node GetRT() => Node;

    public Node GetIconRT() => Picture.Node;

    public Image GetIconImage() => Picture;

    public Label GetTimeText() => TimeText;
}
