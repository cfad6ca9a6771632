/*
 * Builds the HUD icon of one offer, shakes it every SHAKE_INTERVAL seconds and, on a tap, asks the
 * screen that matches its id to show. Derived icons override OnTap where an offer has a tap of its
 * own, and CostsAnAd where the ad mark depends on the state of the game. OnEnable resets the shake
 * time that FixedUpdate checks, and refreshes the ad mark.
 */
namespace Dovik.Game.Offers;

/// <summary>The HUD icon of an ad offer. It shakes now and then, and opens the offer when tapped.</summary>
public class UIOfferIcon : Component, IFixedUpdate
{
    private const float SHAKE_INTERVAL = 10;

    private readonly Image _adMark = Kit.AdMark();
    private double _shakeNextTime;

    /// <param name="picture">One of <c>art/icons/offer</c>.</param>
    public UIOfferIcon(EOfferId id, Palette look, string picture)
    {
        Id = id;
        Picture = Kit.Icon($"offer/{picture}", 108);
        // OnTap is virtual, so the delegate taken here runs the override of a derived icon.
        Icon = new UIIcon(Kit.HudDisc(look, Picture, _adMark), OnTap).Named($"{id}").Having(this);
    }

    public EOfferId Id { get; }

    public UIIcon Icon { get; }

    protected Image Picture { get; }

    /// <summary>
    /// Read only by SyncAdMark, so when the answer changes while the icon is enabled, SyncAdMark
    /// has to be called again.
    /// </summary>
    protected virtual bool CostsAnAd =>
        Id is EOfferId.MoneyForAd or EOfferId.GoldForAd or EOfferId.SupplyForAd or EOfferId.NoAdsCumulative;

    public void FixedUpdate()
    {
        if (Time.Now < _shakeNextTime)
            return;

        Icon.Shake();
        _shakeNextTime = Time.Now + SHAKE_INTERVAL;
    }

    public virtual void OnTap()
    {
        // Gift and Fireboost throw because their own classes replace this method and do not call
        // it.
        switch (Id)
        {
            case EOfferId.Gift:
                throw new InvalidOperationException("OfferGift tap should be overriden");
            case EOfferId.Fireboost:
                throw new InvalidOperationException("Fireboost tap should be overriden");
            case EOfferId.MoneyForAd:
                UIRoot.MoneyForAdScreen.RequestShow();
                break;
            // Cases are tried from the top, so gold goes to the progressive screen while that is
            // available and has steps left, and to the plain ad screen otherwise.
            case EOfferId.GoldForAd
                when OfferProgressiveRewardSystem.IsOfferAvailable() && OfferProgressiveRewardSystem.HasStepsLeft:
                UIRoot.ProgressiveRewardScreen.RequestShow();
                break;
            case EOfferId.GoldForAd:
                UIRoot.GoldForAdScreen.RequestShow();
                break;
            case EOfferId.SupplyForAd:
                UIRoot.SupplyForAdScreen.RequestShow();
                break;
            case EOfferId.GameRestart:
                UIRoot.GameRestartScreen.RequestShow();
                break;
            case EOfferId.NoAdsInter:
                UIRoot.NoAdsInterScreen.RequestShow();
                break;
            case EOfferId.RewardsForAd:
                UIRoot.RewardsForAdScreen.RequestShow();
                break;
            case EOfferId.NoAdsCumulative:
                UIRoot.NoAdsCumulativeScreen.RequestShow();
                break;
            // A tap on these does nothing, whereas an id that is not listed throws.
            case EOfferId.PrestigeRestart or EOfferId.AdsLimit:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(Id), Id, null);
        }
    }

    protected override void OnEnable()
    {
        // Waits a full interval first: an icon enabled at second 100 shakes at 110, not at once.
        _shakeNextTime = Time.Now + SHAKE_INTERVAL;
        SyncAdMark();
    }

    protected void SyncAdMark() => _adMark.SetActive(CostsAnAd && !Modeler.Game.IsNoAdsFullPurchased);
}
