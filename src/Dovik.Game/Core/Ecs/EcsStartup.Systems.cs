/*
 * Registers the game's systems in the order in which they take their turns each frame.
 * EcsStartup.Init calls AddSystems once the world and the Systems object exist, and appends the
 * one-frame removals after it. Always adds a system without a name, while Switchable adds it under
 * its type's name, which ASystem.TurnOff and EcsUtil.TurnSystem look up. Moving a line changes
 * what a system sees within a frame, and a system that is switched by name has to be registered
 * with Switchable.
 */
namespace Dovik.Game.Core;

public sealed partial class EcsStartup
{
    /// <summary>
    /// The order of a run, on which the whole game relies: an event is seen only by the systems after the one that
    /// made it, and a command made after its handler's turn waits for the next frame.
    /// </summary>
    private static void AddSystems()
    {
        // Time and absence
        Switchable<TimeSystem>();
        // The offline systems take their turns before the core loop, so the loop can meet their
        // results in the same frame.
        Switchable<OfflineRetrieveNetTimeSystem>();
        Switchable<OfflineStartTimeSkipSystem>();
        Switchable<OfflineTimeSkipSystem>();

        // The core loop
        Switchable<TapHoldInputSystem>();
        // The input system stands just before this one, so a command it sends is handled in the
        // same frame. Only the input has a name to be switched off by; this system keeps running.
        Always<TapHoldSystem>();
        Always<MoneyPassiveSystem>();
        Always<SubsStagesSystem>();
        Always<SubsGenSystem>();
        Always<AreaPurchaseStuffsSystem>();
        Always<StuffsPurchaseSystem>();
        Always<UpgradesPurchaseSystem>();
        Always<SuppliesPurchaseSystem>();
        Always<SuppliesActivationSystem>();
        // Stands after the purchase systems, so a purchase made in this run can count at once, and
        // ahead of AreaChangeSystem, which can then act on the new progress.
        Always<AreaProgressSystem>();
        Always<AreaChangeSystem>();
        Always<BoostsSystem>();

        // Ad offers and timed offers
        Switchable<OfferFireboostGiftSystem>();
        Always<OffersGenSystem>();
        Always<OffersShowSystem>();
        Always<OffersLiveSystem>();
        // Comes last of the four general offer systems: the three above see what it sends no
        // sooner than the next frame.
        Always<OffersDeniesSystem>();
        Switchable<OfferRewardsForAdSystem>();
        Switchable<OfferNoAdsCumulativeSystem>();
        Switchable<OfferStarterPackSystem>();
        Switchable<OfferWelcomeSystem>();
        Switchable<OfferProgressiveRewardSystem>();

        // The world, restart and story
        Always<MoneyBubbleSystem>();
        Switchable<StuffsSwitchSystem>();
        Switchable<StuffsAddrSystem>();
        Switchable<AnalRestartSystem>();
        Switchable<RestartSystem>();
        // Stands before the other story systems, so anything that StoryHideSystem sends to it
        // waits for the next frame.
        Switchable<StoryEndSystem>();
        Switchable<AreaMoneyRewardSystem>();
        Switchable<StoryRequestSystem>();
        Switchable<StoryShowSystem>();
        Switchable<StoryTellSystem>();
        Switchable<StoryHideSystem>();

        // What opens by itself
        Switchable<OnGameStartSystem>();
        Switchable<OfflineRewardSystem>();
        Switchable<OfferGameRestartSystem>();
        Switchable<NotifReqPermissionSystem>();
        Switchable<RateSystem>();
        Switchable<VideoPromoSystem>();

        // Purchases
        Always<DonateMadeSystem>();
        Always<DonateOfferRequestHideSystem>();
        Switchable<DonateOfferLastChanceSystem>();
        Switchable<DonateOfferHideSystem>();
        // Runs before the condition systems below, so an offer whose conditions are met in this
        // run is noticed here in the next one.
        Switchable<DonateOfferRequestShowSystem>();
        Switchable<DonateOfferShowRequestedSystem>();
        Switchable<DonateOfferFillSystem>();
        Switchable<DonateOfferCondAreaProgressMoreThanSystem>();
        Switchable<DonateOfferCondDonateSumBeforeAreaSystem>();
        Switchable<DonateOfferCondDonateSpecificSystem>();
        Switchable<DonateOfferCondOfferShownSystem>();
        Switchable<DonateOfferCondSecsSinceAreaStartSystem>();
        Switchable<DonateOfferCondAdWatchedSystem>();
        // Follows the other condition systems, so the flags they set in this run are in place when
        // conditions are combined.
        Switchable<DonateOfferCondLogicSystem>();
        Switchable<DonateShopGiftsSystem>();
        Switchable<NoAdsFullTimerSystem>();
        Always<PiggyFillSystem>();
        Always<PiggyOnPurchasedSystem>();
        Always<PiggyShowNotifSystem>();
        Switchable<OfferPiggyFullSystem>();

        // Tasks
        Switchable<TasksSystem>();
        Switchable<TaskGetMoneySystem>();
        Switchable<TaskSpendMoneySystem>();
        Switchable<TaskGetGoldSystem>();
        Switchable<TaskSpendGoldSystem>();
        Switchable<TaskHoldForSecsSystem>();
        Switchable<TaskTapsCountSystem>();
        Switchable<TaskMoneyBubblesSystem>();
        Switchable<TaskUpStuffSystem>();
        Switchable<TaskUpIncomePassiveSystem>();
        Switchable<TaskUpIncomeTapSystem>();
        Switchable<TaskUnlockStuffSystem>();
        Switchable<TaskLongBoostPassiveSystem>();
        Switchable<TaskLongBoostTapSystem>();
        Switchable<TaskUpStuffOfTypeSystem>();
        Switchable<TasksSetRandomSystem>();
        // Closes the group, so progress reported by any task system above can be taken in during
        // the same run.
        Always<TasksProgressSystem>();

        // Purchase states and upkeep
        Always<StuffsPurchStateSystem>();
        Switchable<UpgradesPurchStateSystem>();
        Switchable<SuppliesPurchStateSystem>();
        Switchable<StuffsPurchaseForAdSystem>();
        Switchable<GoldCountSystem>();
        Always<VibroSystem>();
        Always<SavesBackupSystem>();
        Always<SavesRetrySystem>();

        // The interface
        Always<TopPanelUISystem>();
        Always<SubsUISystem>();
        Switchable<AreaButtonProgressMilestonesSystem>();
        Always<AreaUISystem>();
        Always<StuffsUISystem>();
        Switchable<StuffsUIIndicatorsSimpleSystem>();
        Switchable<StuffsUIIndicatorsBulkSystem>();
        Always<UpgradesUISystem>();
        Always<SuppliesUISystem>();
        Always<OffersUISystem>();
        Always<BoostsUISystem>();
        Always<TapHoldUISystem>();
        Switchable<TasksUISystem>();
        Always<MoneyBubbleUISystem>();

        // Reports and analytics
        Switchable<QAReportSystem>();
        // Reports see events from everything above, but not those that the tutorials and ads below
        // send in the same run.
        Switchable<AnalFirstSessionSystem>();
        Switchable<AnalBoostersSystem>();
        Switchable<AnalDonateSystem>();
        Switchable<AnalHoldSystem>();
        Switchable<AnalRewardsSystem>();
        Switchable<AnalStuffsSystem>();
        Switchable<AnalTasksSystem>();
        Switchable<AnalGoldSaveSystem>();
        Switchable<AnalAPMSystem>();
        Switchable<AnalTimeSystem>();
        Switchable<AnalAreaSystem>();
        Switchable<AnalAreaChangeButtonSystem>();
        Switchable<AnalStorySystem>();
        Switchable<AnalOffersSystem>();
        Switchable<AnalAdsSystem>();

        // Tutorials
        Switchable<TutorialFireboostGiftSystem>();
        // EcsUtil lists this system, three other tutorials and TimeSystem by class name for the
        // story pause. Renaming a class without its string there would leave it running during a
        // story.
        Switchable<TutorialStuffUpSystem>();
        Switchable<TutorialUpgradeUpSystem>();
        Switchable<TutorialLongBoostSystem>();
        Switchable<TutorialSubsSystem>();
        Switchable<TutorialAreaChangeSystem>();
        Switchable<TutorialTaskRewardSystem>();
        Switchable<TutorialStuffsBulkSwitchSystem>();
        Switchable<TutorialHoldHintSystem>();
        Switchable<TutorialStuffsPanelSystem>();
        Switchable<TutorialStuffsPurchButtonsSystem>();

        // Ads that come unasked
        Switchable<AdInterSystem>();
        // Only the one-frame removals come after this turn, so no system registered here sees in
        // the same run what this one sends.
        Switchable<PlayOnSystem>();
    }
}
