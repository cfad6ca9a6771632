/*
 * Each Run hands the passed seconds to the ladder, then either works the open screen or, while it
 * is closed, only collects a finished ad. The screen raises flags; this system reads them, changes
 * the ladder and redraws through ShowLadder and UpdateView. Progress is kept in the saved model,
 * so drawing a new ladder rewrites that model too. Init has to set _ladder before Run can use it.
 */
namespace Dovik.Game.Offers;

/// <summary>Runs the ladder of rewards that ads unlock one by one: its timers, its button and its screen.</summary>
public sealed partial class OfferRewardsForAdSystem : ATimedOfferSystem<RewardsForAdTime>, IPaysOnQuit
{
    private readonly EcsFilter<AreaChangedEvent> _areaChangedFilter = Filter<AreaChangedEvent>();
    private readonly UIRewardsForAdScreen _screen = UIRoot.RewardsForAdScreen;
    private readonly UIRewardsForAdButton _button = UIRoot.Main.RewardsForAdButton;
    private RewardsForAdLadder _ladder = null!;
    private bool _isScreenShownCached;
    private bool _isVisible;

    private static bool HasNoAds => Modeler.Game.IsNoAdsFullPurchased;

    public override void Init()
    {
        var saved = RewardsForAdLadder.Resume();
        // With ads bought out no new ladder is begun; a saved one goes on only while it has
        // rewards left to take and time on its refresh timer. A null saved fails the pattern too,
        // and so turns the offer off.
        if (!Consts.OFFERS.UseRewardsForAd || (HasNoAds && saved is not { IsAllTaken: false, IsOutOfTime: false }))
        {
            DisableOffer();
            return;
        }

        _ladder = saved ?? RewardsForAdLadder.DrawNew();
        UpdateShowStatus();
        StartTimer();
    }

    public override void Run()
    {
        _ladder.PassTime(TakePassedSecs());
        if (!_isVisible && !_areaChangedFilter.IsEmpty)
            UpdateShowStatus();

        _button.SetIndicatorValue(_ladder.IsAdAvailable || _ladder.TakenCount < _ladder.UnlockedCount ? 1 : 0);
        if (HasNoAds && !_ladder.IsAllUnlocked)
            _ladder.UnlockAll();

        if (HasNoAds && (_ladder.IsAllTaken || _ladder.IsOutOfTime))
            DisableOffer();
        else if (_screen.IsScreenShown)
            RunScreen();
        else
            AdInput();

        // Stored last, so that RunScreen can tell the first frame of an opening by the old value.
        _isScreenShownCached = _screen.IsScreenShown;
    }

    public void PayOnQuit() => AdInput();

    private void RunScreen()
    {
        if (!_isScreenShownCached)
            ShowLadder();

        // The refresh timer also reads as run out before the first unlock, so without the count
        // check a fresh ladder would be redrawn every frame.
        if (_ladder.UnlockedCount > 0 && _ladder.IsOutOfTime)
            RefreshSet();

        AdInput();
        if (CloseInput())
            return;

        _ladder.TakeReward(_screen.RewardIndexClicked);
        // Left set, the index would take the same rung of a later ladder as soon as that rung
        // unlocks.
        _screen.RewardIndexClicked = UIRewardsForAdScreen.NoReward;
        ResetInput();
        UpdateView();
    }

    private void AdInput()
    {
        if (_screen.AdWatched)
            _ladder.UnlockForAd();

        _screen.AdWatched = false;
    }

    private bool CloseInput()
    {
        if (!_screen.CloseButtonClicked)
            return false;

        if (_ladder.IsAdAvailable)
            RewardsForAdLadder.Log(AnalEventer.EAdOfferAction.Canceled);

        _screen.RequestClose();
        return true;
    }

    private void ResetInput()
    {
        if (!_screen.ResetButtonClicked)
            return;

        _screen.ResetButtonClicked = false;
        // Read once, so that the gold checked is the gold spent, even after the rewards below are
        // paid.
        var cost = RewardsForAdLadder.ResetCost;
        if (Modeler.Game.Gold < cost)
        {
            UIRoot.DonateShopScreen.OnShowTap();
            Audios.Instance.ButtonTap.Play();
            return;
        }

        // The reset stands where the last ad's button stood, so a hasty tap must not cost the reward just earned.
        for (var index = 0; index < _ladder.Count; index++)
            _ladder.TakeReward(index);

        // DrawNew wipes the saved amounts and taken flags, so the payout has to come first.
        RefreshSet();
        GServices.Gold.Spend(-cost);
    }

    private void RefreshSet()
    {
        _ladder = RewardsForAdLadder.DrawNew();
        ShowLadder();
        RewardsForAdLadder.Log(AnalEventer.EAdOfferAction.Refreshed);
    }

    private void UpdateShowStatus()
    {
        _isVisible = Modeler.Game.Area >= (int)Consts.OFFERS.RewardsForAdOffer.UnlockArea;
        _button.SetVisible(_isVisible);
        if (_isVisible)
            RewardsForAdLadder.Log(AnalEventer.EAdOfferAction.Shown);
    }

    private void DisableOffer()
    {
        _screen.RequestClose();
        RewardsForAdLadder.SetDefaultModel(id: 0, count: 0);
        _button.SetVisible(false);
        TurnOff();
    }
}
