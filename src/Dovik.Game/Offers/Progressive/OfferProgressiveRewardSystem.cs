namespace Dovik.Game.Offers;

/// <summary>Times the ladder of ever larger gold rewards, which starts over some hours after its first step.</summary>
public sealed class OfferProgressiveRewardSystem : ATimedOfferSystem<ProgressiveRewardTime>
{
    /// <summary>The gold of each step. A ladder keeps the steps of the area where it began.</summary>
    public static int[] Steps =>
        Consts.OFFERS.ProgressiveRewardOfferAsset.AreaRewards[Game.ProgressiveRewardLastArea].GoldCount;

    public static bool HasStepsLeft => Game.ProgressiveRewardUnlockedCount < Steps.Length;

    private static bool IsClimbing => Game.ProgressiveRewardSecsLeft > 0 && Game.ProgressiveRewardUnlockedCount > 0;

    /// <summary>A player without ads may finish a ladder, but not begin one.</summary>
    public static bool IsOfferAvailable() =>
        Consts.OFFERS.UseProgressiveReward && (!Game.IsNoAdsFullPurchased || IsClimbing);

    public static void DisableOffer()
    {
        StartOver();
        Game.ProgressiveRewardLastArea = 0;
        EcsUtil.TurnSystem(nameof(OfferProgressiveRewardSystem), false);
    }

    public override void Init()
    {
        if (IsOfferAvailable())
            StartTimer();
        else
            DisableOffer();
    }

    public override void Run()
    {
        var passedSecs = TakePassedSecs();
        if (Game.ProgressiveRewardSecsLeft <= 0)
            return;

        Game.ProgressiveRewardSecsLeft -= passedSecs;
        if (Game.ProgressiveRewardSecsLeft <= 0)
            OnTimeOut(UIRoot.ProgressiveRewardScreen);
    }

    private static void OnTimeOut(ProgressiveRewardScreen screen)
    {
        if (Game.IsNoAdsFullPurchased)
        {
            screen.RequestClose();
            DisableOffer();
            return;
        }

        StartOver();
        if (screen.IsScreenShown)
            screen.UpdateView();
    }

    private static void StartOver()
    {
        Game.ProgressiveRewardSecsLeft = 0;
        Game.ProgressiveRewardUnlockedCount = 0;
    }
}
