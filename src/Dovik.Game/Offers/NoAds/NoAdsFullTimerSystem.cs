namespace Dovik.Game.Offers;

/// <summary>Runs the periods of the full no-ads offer, and opens it once by itself and after each return.</summary>
public sealed class NoAdsFullTimerSystem : ATimedOfferSystem<NoAdsFullTime>
{
    private bool _isOfflineScreenShown;

    private static UINoAdsFullScreen Screen => UIRoot.NoAdsFullScreen;

    public override void Init()
    {
        if (!Consts.OFFERS.UseNoAdsFull || Game.IsNoAdsFullPurchased)
            TurnOff();
        else
            StartTimer();
    }

    public override void Run()
    {
        if (Game.IsNoAdsFullPurchased)
        {
            TurnOff();
            return;
        }

        Game.NoAdsFullOfferSecsLeft -= TakePassedSecs();
        if (Game.NoAdsFullOfferSecsLeft <= 0)
            StartNextPeriod();
        if (Screen.IsScreenShown)
            Screen.UpdateTimer();

        _isOfflineScreenShown |= UIRoot.OfflineIncomeScreen.IsScreenShown;
        var isFirstShowDue = !Game.IsNoAdsFullShown && Time.Now >= Consts.OFFERS.NoAdsFullShowAfterSecs;
        if ((isFirstShowDue || _isOfflineScreenShown) && !UIRoot.Screener.IsAnyShown)
        {
            _isOfflineScreenShown = false;
            Screen.RequestShow();
        }
    }

    private void StartNextPeriod()
    {
        // A period that ends while the player is away starts the next one afresh when they are back.
        DropRestOfAbsence();
        var offers = Consts.OFFERS;
        if (offers.NoAdsFullUseSaleRotation)
            Game.IsNoAdsFullPriceRotation = !Game.IsNoAdsFullPriceRotation;
        Game.NoAdsFullOfferSecsLeft =
            UINoAdsFullScreen.IsSale ? offers.NoAdsFullDuration : offers.NoAdsFullDurationWithoutSale;
        if (Screen.IsScreenShown)
            Screen.UpdateView();
    }
}
