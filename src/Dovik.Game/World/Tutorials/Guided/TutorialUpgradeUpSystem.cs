/*
 * Makes sure that the player can afford the hold upgrade, by a gold gift if need be, then guides
 * them to buy it. Run starts after the long boost tutorial and a delay; BeginUnlessLearned then
 * quits, starts at the gift, or skips straight to the boosters button. StartScrolling and Scroll
 * bring the upgrade into view before it is highlighted. The list's own scrolling is switched off
 * on the way and on again at the purchase, so a new exit from the last states must restore it too.
 */
namespace Dovik.Game.Scenery;

/// <summary>Gives the player gold, and leads to the upgrade that lengthens the hold.</summary>
public sealed class TutorialUpgradeUpSystem : AGuidedTutorialSystem<TutorialUpgradeUpSystem.EState>
{
    private const float ScrollSpeed = 1000;

    private readonly EcsFilter<UpgradePurchasedEvent> _purchasedFilter = Filter<UpgradePurchasedEvent>();

    public enum EState
    {
        WaitLongBoostTutorialDone,
        Delay,
        HighlightGift,
        WaitGiftCollected,
        HighlightGoldBar,
        HighlightBoostersOpen,
        Scrolling,
        HighlightUpgrade,
    }

    protected override bool IsWanted => Config.USE_NEW && !Game.TutorialUpgradeUpDone;

    public override void Run()
    {
        switch (State)
        {
            case EState.WaitLongBoostTutorialDone when Game.TutorialLongBoostDone:
                GoTo(EState.Delay, Config.UPGRADE_UP_FORCE_SECS);
                break;
            case EState.Delay when CanBegin:
                BeginUnlessLearned();
                break;
            case EState.HighlightGift:
                if (LeadToGift(UIRoot.GiftGoldScreen, "TUTORIAL_GIFT_GOLD"))
                    GoTo(EState.WaitGiftCollected);
                break;
            case EState.WaitGiftCollected:
                if (LeadThrough(UIRoot.GiftGoldScreen, Links.GiftGoldOfferScreen, "TUTORIAL_GIFT_TAKE"))
                    GoTo(EState.HighlightGoldBar, SecsHighlightResult);
                break;
            case EState.HighlightGoldBar:
                if (ShowOff(Links.GoldBar, "TUTORIAL_GOLD"))
                    GoTo(EState.HighlightBoostersOpen);
                break;
            case EState.HighlightBoostersOpen:
                if (LeadTo(UIRoot.BoostersScreen, Links.BoostersOpenButton, "TUTORIAL_BOOSTERS_OPEN"))
                    StartScrolling();
                break;
            // Stands before the closed-screen case so that a purchase still ends the tutorial if
            // the screen is closed by the time of this run.
            case EState.HighlightUpgrade when !_purchasedFilter.IsEmpty:
                Game.TutorialUpgradeUpDone = true;
                Links.UpgradesScroll.IsEnabled = true;
                End();
                break;
            // Going back to the button means that the next opening passes through StartScrolling
            // again, which selects the tab and rewinds the list.
            case EState.Scrolling or EState.HighlightUpgrade when !UIRoot.BoostersScreen.IsScreenShown:
                GoTo(EState.HighlightBoostersOpen);
                break;
            case EState.Scrolling:
                Tutorial.Highlight(Links.BoostersScreen, EDarkerType.OnlyMainScreen, "TUTORIAL_UPGRADES_SCROLL");
                Scroll();
                break;
            case EState.HighlightUpgrade:
                Tutorial.Highlight(Links.UpgradeHoldMaxItem, EDarkerType.AroundRT, "TUTORIAL_UPGRADE");
                break;
        }
    }

    private void BeginUnlessLearned()
    {
        // One level in any upgrade is enough to count as learned, not just in the hold upgrade.
        if (Array.Exists(Game.Upgrades, static upgrade => upgrade.Lvl > 0))
        {
            Game.TutorialUpgradeUpDone = true;
            TurnOff();
            return;
        }

        var cost = EUpgradeId.HoldMax.ToModel().Cost;
        // The gift is skipped only if it was sent before and the gold still covers the price; a
        // player who has since spent it is sent another.
        if (Game.TutorialUpgradeUpGiftSent && Game.Gold >= cost)
        {
            Begin(EState.HighlightBoostersOpen);
            return;
        }

        Game.TutorialUpgradeUpGiftSent = true;
        // The gift alone covers the price whatever the player owns: a regular reward of 30 against
        // a cost of 50 gives 50, while 80 stays 80.
        var gold = Math.Max(GServices.Gold.GetReward(isForAd: false), cost);
        UIRoot.Main.OffersIconsPanel.Gift.SetCustomReward(money: 0, gold);
        Begin(EState.HighlightGift);
    }

    private void StartScrolling()
    {
        UIRoot.BoostersScreen.Tabs.OnUpgradesTabTap();
        // Scroll only moves forward at its set speed, so the list has to start from the top.
        Links.UpgradesScroll.ScrollToTop();
        Links.UpgradesScroll.IsEnabled = false;
        GoTo(EState.Scrolling);
    }

    /// <summary>Rolls the list on until the upgrade stands in the middle of the view.</summary>
    private void Scroll()
    {
        var (view, item) = (Links.UpgradesScroll, Links.UpgradeHoldMaxItem.Rect);
        var itemY = item.ToAncestor(view.ContentRT, item.LocalRect.Center).Y;
        // Puts the item's centre at half the view's height: a centre at 1500 in a view 1200 high
        // gives 900. The clamp keeps items near either end from pulling the list past its limits.
        var targetY = Math.Clamp(itemY - view.ViewportHeight / 2, view.ContentMinPos, view.ContentMaxPos);
        // Min stops the last step exactly at the target, so the test below is met without
        // overshooting. A target 900 away takes about 0.9 seconds.
        view.ContentPos = Math.Min(view.ContentPos + ScrollSpeed * Time.DeltaTime, targetY);
        if (view.ContentPos >= targetY)
            GoTo(EState.HighlightUpgrade);
    }
}
