namespace Dovik.Game.Offers;

/// <summary>The screen of the purchase offers of one type. It grows out of the offer's icon.</summary>
public abstract partial class AUIDonateOfferScreen(EDonateType donateType)
    : APurchaseScreen, IScreenEnablableElement, IFixedUpdate
{
    private DonateOfferAsset? _offer;
    private ModelDonateOffer? _model;

    public Component Switched => this;

    public void OnShowTap(string prodId, IOfferIconDuplicatable icon)
    {
        var offer = _offer = Datas.Donate.GetDataOffer(prodId)!;
        _model = Modeler.Game.DonateOffers[offer.Index];
        _headText.Text = Stringer.GetDonateOfferHead(offer.Type, offer.TextsStrIndex);
        _labelText.Text = Stringer.GetDonateOfferDesc(offer.Type, offer.TextsStrIndex);
        _picImage.Sprite = Datas.OfferPictures.GetPicData(donateType, offer.PictureIndex);
        Sell(prodId, IAPService.Pricer.Get(prodId), offer.Off);
        ShowRewards(offer);

        _shower.SetIconToDuplicate(icon);
        _shower.StartShow();
    }

    public override void Show()
    {
        FixedUpdate();
        base.Show();
        AnalEventer.LogScreenOpened(AnalEventer.EScreen.Offer, _offer!.ProdId);
    }

    public override void Close()
    {
        _shower.OnClosed();
        base.Close();
    }

    public void FixedUpdate()
    {
        if (_model != null)
            _timeText.Show(_model.SecsLeft);
    }

    protected override void InitScreen()
    {
        // The group also holds products that are sold elsewhere, as the full no-ads screen's own.
        foreach (var prodId in DonateIdsHolder.GetIds(isOffer: true, donateType))
        {
            var offer = Datas.Donate.GetDataOffer(prodId);
            Watch(prodId, () => OnPurchasedEffectRequested(offer));
        }
    }

    protected virtual void ShowRewards(DonateOfferAsset offer)
    {
    }

    /// <summary>
    /// A product of this type has been granted, with the offer that sells it unless none does. After a slow payment
    /// the screen may be closed, or show another.
    /// </summary>
    protected abstract void OnPurchasedEffectRequested(DonateOfferAsset? offer);

    protected bool IsShowing(DonateOfferAsset? offer) => IsScreenShown && offer == _offer;

    protected void CloseFor(DonateOfferAsset? offer)
    {
        if (IsShowing(offer))
            _shower.StartClose();
    }

    /// <summary>Closes the screen under a burst of the reward.</summary>
    protected void Celebrate(DonateOfferAsset? offer, ERewardType reward)
    {
        CloseFor(offer);
        OfferEffects.Celebrate(reward, IsScreenShown ? DonateButton : this);
    }

    /// <summary>Closes the screen, and flies the offer's icon to the HUD where rewards fly.</summary>
    protected void CelebrateSpecial(DonateOfferAsset? offer)
    {
        OfferEffects.FlySpecial(donateType);
        CloseFor(offer);
    }
}
