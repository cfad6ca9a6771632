namespace Dovik.Game.Offers;

/// <summary>The screen of the purchase offers of one type. It grows out of the offer's icon.</summary>
public abstract partial class AUIDonateOfferScreen(EDonateType donateType)
    : AScreen, IScreenEnablableElement, IFixedUpdate
{
    private List<ProductWatch> _products = [];
    private DonateOfferAsset? _offer;
    private ModelDonateOffer? _model;
    private int _shownSecs = -1;

    public Component Switched => this;

    public void OnShowTap(string prodId, IOfferIconDuplicatable icon)
    {
        var offer = _offer = Datas.Donate.GetDataOffer(prodId)!;
        _model = Modeler.Game.DonateOffers[offer.Index];
        _headText.Text = Stringer.GetDonateOfferHead(offer.Type, offer.TextsStrIndex);
        _labelText.Text = Stringer.GetDonateOfferDesc(offer.Type, offer.TextsStrIndex);
        _offText.Text = ShopKit.OffText((offer.Off * 100).RoundToInt());
        _picImage.Sprite = Datas.OfferPictures.GetPicData(donateType, offer.PictureIndex);
        DonateButton.SetProd(prodId);
        DonateButton.SetPrice(IAPService.Pricer.Get(prodId), offer.Off);
        ShowRewards(offer);

        _shower.SetIconToDuplicate(icon);
        _shower.StartShow();
    }

    public override void Show()
    {
        _shownSecs = -1;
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
        var secs = (int)Math.Max(0, _model?.SecsLeft ?? 0);
        if (_model == null || secs == _shownSecs)
            return;

        _shownSecs = secs;
        var time = secs > 0 ? secs.StrTime(withHours: true) : "00:00:00";
        _timeText.Text = $"{Stringer.DONATEOFFER_TIMER_PREFIX} {time}";
    }

    protected override void InitScreen() => _products =
    [
        .. DonateIdsHolder.GetIds(isOffer: true, donateType)
            .Select(Datas.Donate.GetDataOffer)
            .OfType<DonateOfferAsset>()
            .Select(offer => new ProductWatch(offer.ProdId, () => OnPurchasedEffectRequested(offer))),
    ];

    protected override void FreeScreen() => _products.ForEach(product => product.Dispose());

    protected virtual void ShowRewards(DonateOfferAsset offer)
    {
    }

    /// <summary>The offer has been granted. After a slow payment the screen may be closed, or show another.</summary>
    protected abstract void OnPurchasedEffectRequested(DonateOfferAsset offer);

    protected bool IsShowing(DonateOfferAsset offer) => IsScreenShown && offer == _offer;

    protected void CloseFor(DonateOfferAsset offer)
    {
        if (IsShowing(offer))
            _shower.StartClose();
    }

    /// <summary>Closes the screen under a burst of the reward.</summary>
    protected void Celebrate(DonateOfferAsset offer, ERewardType reward)
    {
        CloseFor(offer);
        OfferEffects.Burst(reward, IsScreenShown ? DonateButton : this);
        Audios.Instance.MoneyReward.Play();
    }

    /// <summary>Closes the screen, and flies the offer's icon to the HUD.</summary>
    protected void CelebrateSpecial(DonateOfferAsset offer)
    {
        UIRoot.FlyingIconsOverlay.ShowSpecialDonate(donateType, cbHalf: null);
        CloseFor(offer);
    }
}
