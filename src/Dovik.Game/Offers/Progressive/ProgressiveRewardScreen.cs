/*
 * Pays the steps of the ladder and redraws it from the count of unlocked steps in the game model.
 * Both buttons go through TakeStep, which has TakeReward pay and then plays the burst. After an ad
 * the screen closes, while a player without ads stays on it until the last step, which switches
 * the offer off. OfferProgressiveRewardSystem runs down the time that the first step starts, and
 * calls UpdateView if the ladder starts over while shown.
 */
namespace Dovik.Game.Offers;

/// <summary>A staircase of gold: each ad pays the next, larger step.</summary>
public sealed partial class ProgressiveRewardScreen : AScreen
{
    private static ModelGame Game => Modeler.Game;

    public static void TakeReward()
    {
        if (!OfferProgressiveRewardSystem.HasStepsLeft)
            return;

        // Only the first step sets the time, so later steps do not prolong the ladder.
        if (Game.ProgressiveRewardUnlockedCount == 0)
            Game.ProgressiveRewardSecsLeft = Consts.OFFERS.ProgressiveRewardOfferAsset.Duration;

        // The count before the increment is the index of the step to pay: with 2 unlocked,
        // Steps[2] is paid and the count becomes 3.
        var gold = OfferProgressiveRewardSystem.Steps[Game.ProgressiveRewardUnlockedCount++];
        GServices.Gold.Earn(gold, GoldService.EEarnSource.Ad);
        Modeler.QA.GoldRewardAds += gold;
        Audios.Instance.MoneyReward.Play();
        AnalEventer.LogAdOffer(
            EOfferId.ProgressiveGold, AnalEventer.EAdOfferAction.Accepted, OffersDeniesSystem.GoldAdDeniesCount);
    }

    public void RequestShow() => AskToShow();

    public void RequestClose() => AskToClose();

    public override void Show()
    {
        EcsUtil.Create(new OfferHideCmd(EOfferId.GoldForAd));
        AnalEventer.LogAdOffer(EOfferId.ProgressiveGold, AnalEventer.EAdOfferAction.Shown);
        UpdateView();
        base.Show();
    }

    public void UpdateView()
    {
        var taken = Game.ProgressiveRewardUnlockedCount;
        // This must come before Steps is read, as Steps looks up its amounts by this area. Once a
        // step is taken the area stays fixed, even if the player relocates.
        if (taken == 0)
            Game.ProgressiveRewardLastArea = Game.Area;

        // There must be a view for each entry of Steps, since the index is used on both view
        // arrays unchecked.
        foreach (var (index, gold) in OfferProgressiveRewardSystem.Steps.Index())
        {
            _rewardViews[index].SetText(gold);
            // With 2 taken, indexes 0 and 1 are Taken, 2 is Next and the rest are Later; with all
            // taken there is no Next.
            _rewardViews[index].SetState((index - taken) switch
            {
                < 0 => ProgressiveRewardView.EState.Taken,
                0 => ProgressiveRewardView.EState.Next,
                _ => ProgressiveRewardView.EState.Later,
            });
            _checkStates[index].SetState(index, isOn: index < taken);
        }

        _progressBar.SetTo((float)taken / _rewardViews.Length);
        _adButtonStateGroup.State = Game.IsNoAdsFullPurchased ? 1 : 0;
    }

    private void OnAdWatched()
    {
        TakeStep();
        EcsUtil.Create(new AdWatchedEvent(EAdType.ProgressiveGold));
        RequestClose();
    }

    private void OnGetButtonClick()
    {
        TakeStep();
        // This is asked before DisableOffer, which sets the count back to 0 and would make steps
        // seem left again.
        if (OfferProgressiveRewardSystem.HasStepsLeft)
        {
            UpdateView();
            return;
        }

        OfferProgressiveRewardSystem.DisableOffer();
        RequestClose();
    }

    private void OnCloseTap()
    {
        AnalEventer.LogAdOffer(EOfferId.ProgressiveGold, AnalEventer.EAdOfferAction.Canceled);
        RequestClose();
    }

    private void TakeStep()
    {
        TakeReward();
        // TakeReward has already raised the count, so the step just paid is one below it.
        var step = _rewardViews[Game.ProgressiveRewardUnlockedCount - 1];
        OfferEffects.Burst(ERewardType.Gold, step, OfferEffects.GiftParticles);
    }
}
