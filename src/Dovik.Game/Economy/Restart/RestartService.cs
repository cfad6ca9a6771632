namespace Dovik.Game.Economy;

/// <summary>Clears the run for a game restart. Gold, upgrades, supplies and purchases stay.</summary>
public sealed class RestartService
{
    private static ModelGame Game => Modeler.Game;

    /// <summary>The arrays dropped here are made anew by their services, which must be rebuilt next.</summary>
    public void ResetModelToGameRestart()
    {
        ResetProgress();
        ResetBoosts();
        ResetOffers();
        CompleteTutorials();
        ResetAnalytics();
    }

    private static void ResetProgress()
    {
        Game.Money = 0;
        Game.Absence = new ModelAbsence();
        Game.GoldGainedOnArea = 0;
        Game.Subs = 0;
        Game.SubsStage = 0;
        Game.Area = 0;
        Game.AreaCurrPurchsCount = 0;
        Game.AreaRewardGiven = false;
        Game.Stuffs = null!;
        Game.Tasks = null!;
        Game.TasksRepeatsMap = null!;
        Game.TasksLvlsMap = null!;
        Game.StoryNextId = 0;
    }

    private static void ResetBoosts()
    {
        if (Game.IsNoAdsFullPurchased)
            return;

        // Long boosts that were bought for ever outlive the run.
        if (Game.IsBoostForeverPurchased)
            BoostId.Fire.ToModel().SecsLeft = 0;
        else
            Game.Boosts = null!;
    }

    private static void ResetOffers()
    {
        Game.PiggyGoldPure = 0;
        Game.PiggyGoldBonus = 0;
        Game.PiggyNumber = 0;
        Game.ProgressiveRewardLastArea = 0;
        Game.ProgressiveRewardUnlockedCount = 0;
        Game.ProgressiveRewardSecsLeft = 0;
        Game.DonateOffers = null!;
        Game.CurrentWelcomeOfferArea = 0;
        Game.WelcomeOfferSecsLeft = 0;
        Game.IsCurrentWelcomeOfferAreaShowed = false;
        Game.StarterPackShowed = false;
        Game.StarterPackSecsLeft = 0;
    }

    public static void CompleteTutorials()
    {
        Game.TutorialHoldFirstShowFlag = true;
        Game.TutorialHoldSecsFromStartFlag = true;
        Game.TutorialHoldSecsToPurchaseFlag = true;
        Game.TutorialHoldPurchasesCount = Consts.TUTORIAL.HOLD_PURCHASES_COUNT;
        Game.TutorialBotPanelShowFlag = true;
        Game.TutorialAllWasPurchasedCount = 2;
        Game.TutorialStuffUpDone = true;
        Game.TutorialUpgradeUpDone = true;
        Game.TutorialUpgradeUpGiftSent = true;
        Game.TutorialLongBoostDone = true;
        Game.TutorialTasksDone = true;
    }

    private static void ResetAnalytics()
    {
        Modeler.Analytics.SpentSecsArea = 0;
        Modeler.Analytics.AdWatchedCountArea = 0;

        // No area change brings the run back to the first area, and the analytics outlive the restart.
        AnalEventer.SetCurrentArea(Game.Area);
    }
}
