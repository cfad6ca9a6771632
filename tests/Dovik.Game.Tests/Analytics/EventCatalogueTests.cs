/*
 * Plays short sessions in a headless game and compares the analytics lines it journals with exact
 * expected text. Each test starts its own game, drives it by taps, ads, purchases or direct
 * changes to the game's state, and then asks Journals for chosen event names only, so lines of
 * other events cannot disturb the comparison. Within those names both content and order count, so
 * a doubled or misplaced line fails the test. Most taps go through Visit, which leaves frames for
 * the game to react before and after.
 */
namespace Dovik.Game.Tests;

/// <summary>What the player does by pointer, and the very lines that the service gets for it.</summary>
public sealed class EventCatalogueTests
{
    [Fact]
    public void ScreensAndSwitchesAreReported()
    {
        using var game = Start();
        Visit(game, "TopPanel/Settings", "Music/Switch", "Sounds/Switch", "Vibro/Switch");
        // The expected list holds only a bulk_switcher line for this visit: a screen_opened line
        // for the property panel would fail the test.
        Visit(game, "BotPanel/Property", "Bulk");
        // Changing the tab counts as opening a screen, so this one visit gives two lines, upgrades
        // and then supplies.
        Visit(game, "BoostersButton", "SuppliesTab");
        Visit(game, "TopPanel/Gold");

        Assert.Equal(
            [
                "screen_opened type=settings product=-1",
                "settings_action action=music isOn=false",
                "settings_action action=sounds isOn=false",
                "settings_action action=vibro isOn=false",
                "bulk_switcher type=stuffs is_on=true",
                "screen_opened type=upgrades product=-1",
                "screen_opened type=supplies product=-1",
                "screen_opened type=donates product=-1",
            ],
            Journals.Events("screen_opened", "settings_action", "bulk_switcher"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdForASupplyIsReportedWhetherOrNotItsIconFlies(bool isFlying)
    {
        using var game = Start();
        // Both payout paths have to lead to the same single ad_watched line, so all the steps and
        // checks below are shared by the two cases.
        Consts.SPECIAL.UseFlyingRewards = isFlying;
        EcsUtil.Create(new OfferShowCmd(EOfferId.SupplyForAd));
        game.Run(1);
        game.Tap("Offers/SupplyForAd");
        game.Run(0.5f);

        game.WatchAd("SupplyForAd/Watch");
        game.Run(4);

        // The test does not choose the supply, so its name is read back from the screen to build
        // the expected line.
        var supply = UIRoot.SupplyForAdScreen.LastSupply;
        // The second event name is asked for though no such line is expected: if the ad also
        // reported it, the lists would differ.
        Assert.Equal(
            [$"ad_watched ad=ForSupply total_count=1 area=1 supply={supply} count_of_supply=1"],
            Journals.Events("ad_watched", "supply_activ_after_purch"));
        // Splitting at spaces and taking index 1 keeps the first field after the event name, here
        // the action, so the remaining fields of max_ad are not checked.
        Assert.Equal(["action=show", "action=paid"], Journals.Events("max_ad").Select(line => line.Split(' ')[1]));
        Assert.Contains(
            "ad_offer offer=SupplyForAd action=accepted same_accepted=1 total_accepted=1 denies_before=-1",
            Journals.Events("ad_offer"));
    }

    [Fact]
    public void OffersThatAreClosedUnusedAreReportedAsCanceled()
    {
        using var game = Start(Moder.EMode.Ab16Reg);
        UIRoot.NoAdsCumulativeScreen.RequestShow();
        Visit(game, "NoAdsCumulative/Close");
        UIRoot.ProgressiveRewardScreen.RequestShow();
        Visit(game, "ProgressiveReward/Close");
        // The first two screens are requested directly, but this one is reached through its
        // button, so the game is first moved to the area that unlocks the offer.
        game.SkipToArea(Consts.OFFERS.RewardsForAdOffer.UnlockArea);
        Visit(game, "RewardsButton", "RewardsForAd/Close");

        // The ProgressiveReward screen reports under the offer name ProgressiveGold, so these
        // names are not simply the tap paths. A canceled offer carries -1 in all three counters.
        Assert.Equal(
            from offer in (string[])["NoAdsCumulative", "ProgressiveGold", "RewardsForAd"]
            select $"ad_offer offer={offer} action=canceled same_accepted=-1 total_accepted=-1 denies_before=-1",
            Journals.Events("ad_offer").Where(line => line.Contains("canceled")));
    }

    [Fact]
    public void TheShopReportsGiftsAdsAndPayments()
    {
        using var game = Start();
        game.OpenShopAt("GoldGift");
        game.Tap("GoldGift/Take");
        game.OpenShopAt("MoneyForAd");
        game.WatchAd("DonateShop/MoneyForAd/Watch");
        Modeler.Game.PiggyGoldPure = Modeler.Game.PiggyGoldPureMax;
        // Read before the purchase, so that the accrual checked at the end is compared with the
        // amount that was on sale.
        var gold = Modeler.Game.PiggyGoldTotal;
        game.OpenShopAt("Piggy");
        game.Purchase("Piggy");
        game.Step(2);

        // Single also proves that exactly one real payment was reported. The product is the third
        // word of its arguments, and the donate_action lines must name the same one.
        var product = Journals.Calls("product", "real_payment").Single().Split(' ')[2];
        Assert.Equal(
            [
                "shop_gift action=refreshed",
                "shop_gift action=refreshed",
                "shop_gift action=taken",
                "ad_watched ad=ForMoneyDonateShop total_count=1 area=1 supply= count_of_supply=-1",
                $"donate_action product={product} action=begin passed_mins=0 area=1",
                $"donate_action product={product} action=done passed_mins=0 area=1",
                "donate_finished_piggy total_count=1 gold_contained=0",
            ],
            Journals.Events("shop_gift", "ad_watched", "donate_action", "donate_finished_piggy"));
        // Only the last accrual is compared, so those made earlier by the gift and the ad do not
        // matter.
        Assert.Equal($"gold {gold} DonatePiggy bought", Journals.Calls("product", "accrual")[^1]);
    }

    [Fact]
    public void RewardsAndUpgradesAreReported()
    {
        using var game = Start();
        // Sets the timer to the whole interval between bubbles, so one can be tapped after the
        // single second that Visit runs first.
        Rules.SetTimer<MoneyBubbleGenData>(Consts.MONEY_BUBBLE.SECS_BETWEEN);
        Visit(game, "Bubble");
        GServices.Subs.ChangeSubs(GServices.Subs.StageTotal);
        // The Take button is reached through the bar's reward mode, which follows the change of
        // subs only after some frames.
        game.RunUntil(() => UIRoot.Main.TopPanel.SubsBar.IsRewardMode);
        Visit(game, "TopPanel/Subs", "Take");
        GServices.Gold.Earn(1000, default);
        Visit(game, "BoostersButton", "PassiveIncome0/Buy");

        Assert.Equal(
            [
                "bubble_caught total_count=1",
                "subs_reward_taken stage=1",
                "upgrade_purchased upgrade=PassiveIncome0 lvl=1",
            ],
            Journals.Events("bubble_caught", "subs_reward_taken", "upgrade_purchased"));
    }

    [Fact]
    public void TheOpeningSceneIsTimedAndItsTapsBeginTheFunnel()
    {
        using var game = TestGame.Start(new PlayOptions { IsGuided = true, FrameSecs = 0.1f });
        game.RunUntil(() => game.CanTap(HeadlessGame.StoryNext));
        // These seconds pass inside the scene and so are part of the 15 reported at its end;
        // changing them changes that number.
        game.Run(7);

        game.FinishStoryScene();

        Assert.Equal(
            ["story_action scene=1 action=start passed_secs=-1", "story_action scene=1 action=end passed_secs=15"],
            Journals.Events("story_action"));
        // The tutorial steps are -1 followed by one number per tap: with three taps the journal
        // would read -1, 1, 2, 3. Index 0 is the scene that the events call scene 1.
        var taps = Enumerable.Range(1, Translator.StoryModule.GetPunchesCount(0));
        Assert.Equal(taps.Prepend(-1).Select(step => $"{step}"), Journals.Calls("product", "tutorial"));
    }

    private static HeadlessGame Start(Moder.EMode? mode = null) =>
        TestGame.Start(new PlayOptions { Mode = mode, FrameSecs = 0.1f });

    /// <summary>Taps one thing after another, and closes the screen that is left open.</summary>
    private static void Visit(HeadlessGame game, params string[] paths)
    {
        foreach (var path in paths)
        {
            // At 0.1 seconds a frame this is about ten frames, in which the screen opened by the
            // previous tap can appear before the next path is looked up.
            game.Run(1);
            game.Tap(path);
        }

        // Runs even when the last path was itself a Close button. The two steps after it let the
        // closing take effect before the next visit begins.
        UIRoot.Screener.CloseActive();
        game.Step(2);
    }
}
