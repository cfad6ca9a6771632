namespace Dovik.Game.Offers;

/// <summary>The ladder in play: its rewards, which of them are unlocked and taken, and its two timers.</summary>
public sealed class RewardsForAdLadder
{
    private readonly RewardSet _rewardSet;

    // What the locked rewards are worth at the moment. An amount is saved, and so fixed, when it is unlocked.
    private float[] _cachedRewards = [];

    private RewardsForAdLadder(RewardSet rewardSet) => _rewardSet = rewardSet;

    public static int ResetCost => (int)(Config.ResetCostMultiplier * GServices.Gold.GetReward(isForAd: true));

    public int Count => _rewardSet.Rewards.Length;

    public int UnlockedCount => Game.RfaCountRewardsUnlocked;

    public int TakenCount => Game.RfaRewardsTakenStatus.AsSpan().Count(true);

    public bool IsAllUnlocked => UnlockedCount >= Count;

    public bool IsAllTaken => TakenCount >= Count;

    public bool IsAdAvailable => Game.RfaRewardSecsLeft <= 0 && !IsAllUnlocked;

    /// <summary>The refresh timer has run out, or has not been started by a first unlock.</summary>
    public bool IsOutOfTime => Game.RfaRefreshSecsLeft <= 0;

    private static ModelGame Game => Modeler.Game;

    private static RewardsOfferAsset Config => Consts.OFFERS.RewardsForAdOffer;

    /// <summary>The saved ladder, if the balance still has it.</summary>
    public static RewardsForAdLadder? Resume() =>
        Array.Find(Config.RewardSets, set => set.Id == Game.RfaRewardSetId) is { } saved
        && saved.Rewards.Length == Game.RfaCachedRewards.Length
            ? new(saved)
            : null;

    public static RewardsForAdLadder DrawNew()
    {
        var set = Config.RewardSets.GetRand();
        SetDefaultModel(set.Id, set.Rewards.Length);
        return new RewardsForAdLadder(set);
    }

    public static void SetDefaultModel(int id, int count)
    {
        Game.RfaRewardSetId = id;
        Game.RfaCountRewardsUnlocked = 0;
        Game.RfaRewardSecsLeft = 0;
        Game.RfaRefreshSecsLeft = 0;
        Game.RfaRewardsTakenStatus = new bool[count];
        Game.RfaCachedRewards = new float[count];
    }

    public ERewardType TypeOf(int index) => _rewardSet.Rewards[index].Type;

    public float AmountOf(int index) => index < UnlockedCount ? Game.RfaCachedRewards[index] : _cachedRewards[index];

    public bool CanTake(int index) => index >= 0 && index < UnlockedCount && !Game.RfaRewardsTakenStatus[index];

    public void PassTime(float secs)
    {
        var wasAdAvailable = IsAdAvailable;
        Game.RfaRewardSecsLeft = Math.Max(Game.RfaRewardSecsLeft - secs, 0);
        Game.RfaRefreshSecsLeft = Math.Max(Game.RfaRefreshSecsLeft - secs, 0);
        if (IsAdAvailable && !wasAdAvailable)
            Log(AnalEventer.EAdOfferAction.RewardAvailable);
    }

    /// <summary>Sizes the locked rewards for the player's present income.</summary>
    public void CacheRewardsTemporary() => _cachedRewards = [.. _rewardSet.Rewards.Select(GetAmount)];

    /// <summary>Unlocks the next reward for a watched ad, unless none is on offer.</summary>
    public void UnlockForAd()
    {
        if (!IsAdAvailable)
            return;

        Game.RfaRewardSecsLeft = Config.RewardTime;
        if (UnlockedCount == 0)
            Game.RfaRefreshSecsLeft = Config.RefreshTime;

        UnlockNext();
        EcsUtil.Create(new AdWatchedEvent(EAdType.RewardsForAd));
        Log(AnalEventer.EAdOfferAction.Accepted);
    }

    public void UnlockAll()
    {
        CacheRewardsTemporary();
        while (!IsAllUnlocked)
            UnlockNext();
    }

    /// <summary>Pays a reward, unless it is locked or taken already.</summary>
    public void TakeReward(int index)
    {
        if (!CanTake(index))
            return;

        Game.RfaRewardsTakenStatus[index] = true;
        RewardsUtils.ApplyReward(TypeOf(index), AmountOf(index), GoldService.EEarnSource.Ad);
        Log(AnalEventer.EAdOfferAction.RewardTaken);
    }

    internal static void Log(AnalEventer.EAdOfferAction action) =>
        AnalEventer.LogAdOffer(EOfferId.RewardsForAd, action);

    private void UnlockNext()
    {
        Game.RfaCachedRewards[UnlockedCount] = _cachedRewards[UnlockedCount];
        Game.RfaCountRewardsUnlocked++;
    }

    private float GetAmount(Reward reward) =>
        RewardsUtils.GetRewardCountForAd(reward.Type, reward.Count)
        * (reward.Type == ERewardType.Subscribers ? _rewardSet.SubscribersMultiplier[Game.Area] : 1);
}
