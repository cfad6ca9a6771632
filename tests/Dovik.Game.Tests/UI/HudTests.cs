/*
 * Checks the HUD of the main screen in a running headless game: counters, tints, badges, mode
 * variants and the short list of tasks. Each test starts its own game, changes its state by taps
 * or through the static services and models, runs time forward and reads back the text, colour or
 * visibility. The order matters, as the widgets need frames to catch up with a change.
 */
namespace Dovik.Game.Tests;

public sealed class HudTests
{
    /// <summary>
    /// Looks the label up on every read, so after a relaunch or rebuild the colour comes from the
    /// present UIRoot.Main and not from a label kept from before.
    /// </summary>
    private static Color IncomeColor => UIRoot.Main.TopPanel.IncomeText.Node.FindAll<Label>()[0].Color;

    [Fact]
    public void TheSubscribersBarCountsRightUpToEachGoal()
    {
        using var game = TestGame.Start();
        var goals = new HashSet<string>();
        for (var stage = 0; stage < 3; stage++)
        {
            GServices.Subs.ChangeSubs(GServices.Subs.StageTotal * 0.95f);
            game.RunUntil(() => UIRoot.Main.TopPanel.SubsBar.IsRewardMode);
            game.Run(2);
            var numbers = game.TextOf("TopPanel/Subs/Count").Split(" / ");
            // The text reads as count and goal, so equal halves mean that the bar has counted
            // right up to the goal.
            Assert.Equal(numbers[1], numbers[0]);
            // Add returns false for a goal seen before, which also proves that taking the reward
            // moved the bar on to a new stage.
            Assert.True(goals.Add(numbers[1]));
            game.Tap("TopPanel/Subs");
            game.Run(0.5f);
            game.Tap("Take");
            game.Run(0.5f);
        }
    }

    /// <summary>
    /// The percentage is cut, not rounded: 0.997 reads 99. A share of 2 is capped at 100.
    /// </summary>
    [Theory]
    [InlineData(0.42f, "District · 42%")]
    [InlineData(0.997f, "District · 99%")]
    [InlineData(2f, "District · 100%")]
    public void TheAreaButtonShowsAHundredOnlyWhenTheMoneyIsThere(float share, string text)
    {
        using var game = TestGame.Start();
        Progressing.EarnShareOfArea(share);
        game.Run(10);
        Assert.Equal(text, game.TextOf("TopPanel/Area/Name"));
    }

    [Fact]
    public void AFireboostThatRanOutBetweenVisitsDoesNotSpoilTheIncomeTint()
    {
        using var game = TestGame.Start();
        var plain = IncomeColor;
        GServices.Boosts.SendFireboostActivateCmd(passiveMult: 2, duration: 10);
        // One step lets the command be handled before the relaunch. The boost lasts 10 seconds and
        // the absence 20, so it runs out while the game is away.
        game.Step();
        game.Relaunch(afterSeconds: 20);
        game.Run(3);
        // A screen opened on the return would cover the ground that is pressed below.
        UIRoot.Screener.CloseActive();
        game.Run(1);
        Assert.False(BoostId.Fire.ToModel().IsActive);

        game.Host.Scene.Input.Press(HeadlessGame.OpenGround);
        game.Run(2);
        Assert.NotEqual(plain, IncomeColor);

        game.Host.Scene.Input.Release(HeadlessGame.OpenGround);
        game.Run(2);
        // The plain colour dates from before the boost, so a tint wrongly kept as the resting
        // colour would show up here.
        Assert.Equal(plain, IncomeColor);
    }

    [Fact]
    public void TheIncomeTintOfAHoldDoesNotOutliveARebuild()
    {
        using var game = TestGame.Start();
        var plain = IncomeColor;
        game.Host.Scene.Input.Press(HeadlessGame.OpenGround);
        game.Run(1);

        // Not awaited, because the rebuild needs the frames that RunUntil supplies below. The hold
        // is cancelled only after the rebuild has begun, which is the case under test.
        var rebuilding = GameStartup.AsyncReInit(withFreeAll: true);
        game.Host.Scene.Input.Cancel();
        game.RunUntil(() => rebuilding.IsCompletedSuccessfully);
        game.Run(5);

        Assert.Equal(plain, IncomeColor);
    }

    [Theory]
    [InlineData(Moder.EMode.Ab16Main, "Free", "boosters")]
    [InlineData(Moder.EMode.Ab16Rv, "Watch ad", "boosters")]
    [InlineData(Moder.EMode.Ab16Support, "Free", "arrow-up")]
    public void EachModeShowsItsOwnVariants(Moder.EMode mode, string adWord, string boostersIcon)
    {
        using var game = TestGame.Start(mode: mode);
        game.Tap("BotPanel/Property");
        EStuffId.House.ToModel().IsPurchaseForAd = true;
        // The flag above is set directly on the model, so the screen has to be told to show the
        // new state.
        UIRoot.StuffsScreens[(int)StuffType.Property].OnStuffPurchStateChanged(EStuffId.House);
        UIRoot.Main.TopPanel.StuffChangedNotif.ShowAreaChanged();

        Assert.Equal(adWord, game.TextOf("House/Watch"));
        Assert.True(Shows(UIRoot.Main.BoostersButton, boostersIcon));
        Assert.Equal(mode != Moder.EMode.Ab16Support, Shows(UIRoot.Main.TopPanel.StuffChangedNotif, "sparkle"));
    }

    [Fact]
    public void AHighStuffGetsItsBadgeOnlyAfterAWaitAndLosesItAtTheNextPurchase()
    {
        using var game = TestGame.Start();
        // One level above the limit, so that the badge has to wait before it appears.
        Rules.SetAllLvls(Consts.STUFFS.IndicatorMaxLvlWithoutBulkFilter + 1);
        EcsUtil.TurnSystem(nameof(TimeSystem), isOn: false);
        var badge = UIRoot.Main.BotPanel.Toggles[(int)StuffType.Style].Node.FindAll<UIIndicator>()[0].Base;
        var price = GServices.StuffsProg.GetNextLvlCost(EStuffId.Hair.ToModel());
        // Change takes a difference, so this brings the money to 110% of the price of the next
        // Hair level, whatever was held before.
        GServices.Money.Change(price * 1.1f - Modeler.Game.Money, isReward: false);

        game.Run(Consts.STUFFS.IndicatorSecsBeforeForce / 2f);
        // The level can be bought already, so it is the wait and not a lack of money that keeps
        // the badge away.
        Assert.True(EStuffId.Hair.ToModel().IsPurchasable);
        Assert.False(badge.IsLive);

        // Together with the half above, one and a half times the wait has now passed.
        game.Run(Consts.STUFFS.IndicatorSecsBeforeForce);
        Assert.True(badge.IsLive);

        // The purchase is free and of another stuff, so the money for Hair is still there and the
        // badge goes because of the purchase itself.
        EcsUtil.Create(new StuffPurchaseCmd(EStuffId.House, IsFree: true));
        game.Step(2);
        Assert.False(badge.IsLive);
    }

    [Theory]
    [InlineData("ru")]
    [InlineData("es")]
    public void ALastLevelReadsMaxInEveryLanguage(string lang)
    {
        using var game = TestGame.Start(new PlayOptions { Seed = 1, Lang = lang });
        var road = EStuffId.Road.ToModel();
        road.Lvl = GServices.StuffsProg.MaxLvl;
        // Setting the level directly bypasses a purchase, so the purchase state is brought up to
        // date by hand before the screen opens.
        StuffsPurchStateSystem.OnStuffPurchased(road);
        game.Tap("BotPanel/Property");
        game.Run(0.5f);
        Assert.Equal("MAX", game.TextOf("Road/Buy"));

        game.Tap("BotPanel/Property");
        GServices.Gold.Earn(10_000, GoldService.EEarnSource.Gift);
        game.Tap("BoostersButton");
        game.Run(0.5f);
        // One tap for each level, so after the last one nothing is left to buy.
        for (var lvl = 0; lvl < Consts.Upgrades.All[(int)EUpgradeId.MoneyGift].LvlsCount; lvl++)
            game.Tap("MoneyGift/Buy");
        Assert.Equal("MAX", game.TextOf("MoneyGift/Buy"));
    }

    [Fact]
    public void TheShortListOfTasksLeavesEveryRunningSupplyInSight()
    {
        using var game = TestGame.Start();
        GServices.Gold.Earn(100, GoldService.EEarnSource.Gift);
        game.Tap("BoostersButton");
        game.Run(0.5f);
        game.Tap("SuppliesTab");
        foreach (var id in Enum.GetValues<ESupplyId>().Where(id => id.IsTimed))
        {
            game.RunUntil(() => game.CanTap($"{id}/Buy"));
            game.Tap($"{id}/Buy");
        }

        game.RunUntil(() => game.CanTap("Boosters/Close"));
        game.Tap("Boosters/Close");
        // One timer for each timed supply bought above; with fewer icons on screen the overlap
        // check would prove less.
        game.RunUntil(() => game.FindAll("SupplyIcons/Timer").Count() == 3);

        var task = Modeler.Game.Tasks[0];
        GServices.Tasks.SetProgress(task.Type, task.TargProgress);
        game.RunUntil(() => game.IsShown("ShortList/List"));
        // Taken once, when the list is shown, and used for all the comparisons that follow.
        var list = game.Find("ShortList").WorldRect;
        // The condition doubles as the check: each time it is polled no visible node of a supply
        // icon may overlap the list, until the list goes away within 6 seconds.
        game.RunUntil(
            () =>
            {
                Assert.DoesNotContain(
                    UIRoot.Main.SuppliesIconsPanel.Node.FindAll<UISupplyIcon>()
                        .SelectMany(icon => icon.Node.SelfAndDescendants()),
                    node => node.IsVisible && Overlap(node.WorldRect, list));
                return !game.IsShown("ShortList/List");
            },
            maxSeconds: 6);
    }

    // Shrunk to nothing is out of sight.
    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.Right && other.X < one.Right && one.Y < other.Bottom && other.Y < one.Bottom &&
        one is { Width: > 0, Height: > 0 } && other is { Width: > 0, Height: > 0 };

    /// <summary>
    /// The image must be live as well as carry the sprite, so a variant that is present but
    /// switched off does not count.
    /// </summary>
    private static bool Shows(IElement element, string icon) =>
        element.Node.FindAll<Image>().Exists(image => image.IsLive && image.Sprite == Sprite.Get($"icons/{icon}"));
}
