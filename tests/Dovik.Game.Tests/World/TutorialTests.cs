/*
 * Plays the guided tutorials from start to end as an obedient player would and checks that they
 * can be finished, also after relaunches, absences, declined ads and purchases made out of turn.
 * Start builds a guided game, and Follow repeats the move that the tutorial points at until a
 * condition holds, gathering the names of the steps it meets in _seen. Tests then compare those
 * names, or the model's flags, with what should have been taught. Where a test needs the first
 * relocation, BuyTheAreaUp supplies money and purchases whenever no guidance is left to follow.
 */
namespace Dovik.Game.Tests;

public sealed partial class TutorialTests
{
    /// <summary>
    /// Names stand without the "TUTORIAL_" prefix, as Follow cuts it off. The tests subtract the
    /// steps they met from this list, so a missing step fails them, but a new step that is not
    /// listed here goes unnoticed.
    /// </summary>
    private static readonly string[] EveryStep =
    [
        "FIREBOOST_ICON", "FIREBOOST_TAKE", "GIFT_MONEY", "GIFT_TAKE", "MONEY", "STUFFS_OPEN", "BULK", "CAR",
        "STUFFS_CLOSE", "TASKS_OPEN", "TASK_TAKE", "TASK_PAID", "LONG_PASSIVE", "LONG_SCREEN", "LONG_TIMER", "LONG_TAP",
        "GIFT_GOLD", "GOLD", "BOOSTERS_OPEN", "UPGRADES_SCROLL", "UPGRADE", "SUBS", "SUBS_TAKE", "AREA", "AREA_RELOC",
    ];

    /// <summary>
    /// Filled by Follow. xUnit makes a new instance for each test case, so it starts out empty;
    /// within a test it adds up over all calls of Follow.
    /// </summary>
    private readonly HashSet<string> _seen = [];

    /// <summary>
    /// Looked up at each use, so that conditions polled across a relaunch do not hold on to an
    /// earlier model.
    /// </summary>
    private static ModelGame Model => Modeler.Game;

    private static bool IsChainDone => Model.TutorialUpgradeUpDone && GServices.Subs.Stage > 0;

    /// <summary>
    /// The area number alone is not enough: the lock and the screens of the move must be gone too,
    /// or the test would end in the middle of it.
    /// </summary>
    private static bool HasMovedIn => Model.Area == 1 && !UIRoot.ScreenLocker.IsLocked && !UIRoot.Screener.IsAnyShown;

    [Theory]
    [InlineData(Moder.EMode.Ab16Main)]
    [InlineData(Moder.EMode.Ab16Rv)]
    [InlineData(Moder.EMode.Ab16Reg)]
    [InlineData(Moder.EMode.Ab16IntersHard)]
    public void FollowingThePointersLeadsThroughEveryTutorial(Moder.EMode mode)
    {
        using var game = Start(mode, withStory: true);

        // The first leg gets no help, so the lessons must pay for themselves. Only the second, up
        // to the move into area 1, is given money and purchases.
        Follow(game, () => IsChainDone && Model.TutorialTasksDone);
        Follow(game, () => HasMovedIn, whenIdle: BuyTheAreaUp);

        Assert.Empty(EveryStep.Except(_seen));
        Assert.Equal(1, EUpgradeId.HoldMax.ToModel().Lvl);
    }

    [Fact]
    public void ARowThatIsScrolledToIsWhollyInSight()
    {
        using var game = Start();
        var links = UIRoot.Tutorial.Links;

        AssertInSight("TUTORIAL_CAR", links.StuffCarItem, links.StuffPropertyScroll);
        AssertInSight("TUTORIAL_UPGRADE", links.UpgradeHoldMaxItem, links.UpgradesScroll);

        void AssertInSight(string step, TutorialLink link, UIScrollView list)
        {
            Follow(game, () => game.TutorialStep == step);
            // Gives the list a second to finish scrolling before the row is measured.
            game.Run(1);
            // The list's bounds are widened by one unit to forgive rounding. Only the top and
            // bottom edges are compared, as the row is scrolled to vertically.
            var (row, view) = (link.Rect.WorldRect, list.Node.WorldRect.Grown(1));
            Assert.True(row.Y >= view.Y && row.Bottom <= view.Bottom, $"{step}: {row} sticks out of {view}");
            Assert.True(game.CanTap(link.Button!));
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("ru")]
    [InlineData("de")]
    public void TheSaveNoticeStaysInSightOfEveryLessonClearOfWhatItShows(string? lang)
    {
        using var game = Start(withStory: true, lang: lang);
        var checkedAt = new HashSet<string>();
        // LooksOnNewStep always returns true and stands first, so it runs on every poll. Placed
        // after IsChainDone, it would be skipped until the chain was over.
        Follow(game, () => LooksOnNewStep() && IsChainDone && Model.TutorialTasksDone);
        Follow(game, () => LooksOnNewStep() && HasMovedIn, whenIdle: BuyTheAreaUp);
        Assert.Empty(EveryStep.Except(checkedAt));

        // The lessons go on with the notice up: the finger would be caught by the notice if it stood over a target.
        bool LooksOnNewStep()
        {
            // Add returns false for a step that was already checked, so each lesson is examined
            // once, at its first sight.
            if (game.TutorialStep is not { } step || !checkedAt.Add(step["TUTORIAL_".Length..]))
                return true;

            if (!NoticeSight.Notice.IsShown)
                game.RaiseNotice();
            game.Run(0.5f);
            var plate = NoticeSight.Plate.WorldRect;
            // The areas read below belong to the current step, so the half second must not have
            // carried the game on to another one.
            Assert.Equal(step, game.TutorialStep);
            // A lesson that asks for a scroll lights the whole list, which leaves room at its end like any list.
            Assert.All(UIRoot.Tutorial.Pointer.Shown.Where(area => area.Height < Scene.Size.Y / 2), area =>
                Assert.False(NoticeSight.Overlap(plate, area), $"At {step} the notice {plate} covers {area}"));
            var covered = game.UnderTheNotice(withRows: false).ToList();
            Assert.True(covered.Count == 0, $"At {step} it covers {string.Join(", ", covered)}");
            game.AssertNoticeReads();
            game.AssertNoticeTakesTaps();
            return true;
        }
    }

    [Fact]
    public void TheGiftCoversTheCarThoughEachPaymentIsRounded()
    {
        using var game = Start();
        // Without bulk purchases the levels are paid for one by one, so the rounding of each
        // payment adds up.
        Consts.STUFFS.AllowBulkPurchaseMode = false;
        Consts.STUFFS.L_COST_SUMK_PER_AREA[0] = 3e7f;
        // Runs after the constants are set, so that the services are initialised with the changed
        // costs.
        GServices.Init();
        Follow(game, () => Model.IsFireboostGiftActivated);
        // From here the gift alone has to pay for the car. If it fell short, Follow would run out
        // of moves and fail.
        Rules.StopIncome();

        Follow(game, () => Model.TutorialStuffUpDone);

        Assert.Equal(Consts.AREA.LVLS_IN_TIER, EStuffId.Car.ToModel().Lvl);
    }

    [Fact]
    public void ModeWithoutGuidedTutorialsOnlyHints()
    {
        using var game = Start(Moder.EMode.Ab16Support, withStory: true);

        // Waits by the game's clock. With no guidance each move takes 0.3 seconds, so 150 seconds
        // need about 500 moves, well below Follow's limit.
        Follow(game, () => Time.Now > 150);

        Assert.Empty(_seen);
        Assert.True(Model.TutorialHoldSecsFromStartFlag);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RelaunchAtEachStepLeavesAGameThatCanBeFinished(bool isKilled)
    {
        using var game = Start(withStory: true);
        var quitAt = new HashSet<string>();

        // As the first operand, QuitOnNewStep is called before each move, whether the chain is
        // done or not.
        Follow(game, () => QuitOnNewStep() && IsChainDone);
        Follow(game, () => QuitOnNewStep() && HasMovedIn, whenIdle: BuyTheAreaUp);

        // Makes sure that the relaunches really struck these lessons. Unlike _seen, quitAt keeps
        // the full step names.
        Assert.Superset(new HashSet<string> { "TUTORIAL_CAR", "TUTORIAL_UPGRADE", "TUTORIAL_AREA_RELOC" }, quitAt);

        bool QuitOnNewStep()
        {
            // Add lets each step cause one relaunch only. Without it, a step that returns after
            // the relaunch would be quit again and again.
            if (game.TutorialStep is { } step && quitAt.Add(step))
                game.Relaunch(isKilled: isKilled);
            return true;
        }
    }

    [Fact]
    public void GoldGiftIsNotGivenAgainAfterARelaunch()
    {
        using var game = Start();
        Follow(game, () => game.TutorialStep == "TUTORIAL_BOOSTERS_OPEN");
        game.Relaunch();
        // Forgets the steps from before the relaunch, so that GIFT_GOLD below can only come from a
        // second gift.
        _seen.Clear();

        Follow(game, () => Model.TutorialUpgradeUpDone);

        Assert.Contains("BOOSTERS_OPEN", _seen);
        Assert.DoesNotContain("GIFT_GOLD", _seen);
        Assert.Equal(1, EUpgradeId.HoldMax.ToModel().Lvl);
    }

    [Fact]
    public void AbsenceAtEachStepDoesNotTrapThePlayer()
    {
        using var game = Start();
        var leftAt = new HashSet<string>();

        Follow(game, () =>
        {
            if (game.TutorialStep is { } step && leftAt.Add(step))
                game.Minimise(seconds: 900);
            // Also waits for the last step to close, so the lock checked at the end cannot belong
            // to a lesson that is still running.
            return IsChainDone && game.TutorialStep == null;
        });

        Assert.Contains("TUTORIAL_UPGRADE", leftAt);
        Assert.False(UIRoot.ScreenLocker.IsLocked);
    }

    [Fact]
    public void OnlyTheHighlightCanBeTappedAndDeclinedBoostsEndTheirTutorial()
    {
        using var game = Start();
        Follow(game, () => game.TutorialStep == "TUTORIAL_CAR");
        Assert.True(game.CanTap("Car/Buy"));
        Assert.False(game.CanTap("House/Buy") || game.CanTap("Close") || game.CanTap("Equipment"));

        // With ads declined, the long boosts are never started, so their timer has nothing to show
        // and LONG_TIMER is passed over.
        Follow(game, () => game.TutorialStep == "TUTORIAL_GOLD", watchesAds: false);

        Assert.False(game.CanTap("TopPanel/Gold"));
        Assert.False(GServices.Boosts.IsAnyBoostActive());
        Assert.DoesNotContain("LONG_TIMER", _seen);
    }

    [Fact]
    public void LatePaymentForEndlessBoostsEndsTheirTutorial()
    {
        using var game = Start();
        Follow(game, () => game.TutorialStep == "TUTORIAL_LONG_PASSIVE");

        // From now on the icon that the hand points at opens no screen.
        var prodId = DonateIdsHolder.GetIds(EDonateType.BoostForever)[0];
        EcsUtil.Create(new DonateMadeCmd(prodId, Receipt: 1));
        game.Run(1);

        // The purchase itself must complete the lesson, as the screen it was leading to can no
        // longer be opened.
        Assert.True(Model.IsBoostForeverPurchased && Model.TutorialLongBoostDone);
        Assert.False(UIRoot.ScreenLocker.IsLocked);
    }

    [Fact]
    public void GiftComesEvenIfAnEarlierOneIsJustLeaving()
    {
        using var game = Start();
        Follow(game, () => Model.IsFireboostGiftActivated);
        // Keeps the lesson from starting while the boost runs out and an earlier gift is shown and
        // sent away.
        UIRoot.Screener.SetCustomShowing(true);
        game.RunUntil(() => !BoostId.Fire.ToModel().IsActive);
        EcsUtil.Create(new OfferShowCmd(EOfferId.Gift));
        game.Run(1);
        // No frame runs between this command and the release below, so the lesson begins just as
        // the earlier gift is on its way out.
        EcsUtil.Create(new OfferHideCmd(EOfferId.Gift));
        GServices.Money.Change(-Model.Money, isReward: false);
        UIRoot.Screener.SetCustomShowing(false);

        game.Run(2);

        Assert.Equal("TUTORIAL_GIFT_MONEY", game.TutorialStep);
        game.Tap("Offers/Gift");
        game.Run(0.5f);
        Assert.Equal("TUTORIAL_GIFT_TAKE", game.TutorialStep);
    }

    [Fact]
    public void RelocationIsNotTaughtWhileTheStoryForbidsIt()
    {
        using var game = Start(withStory: true);
        Follow(game, () => IsChainDone);
        // Lifts the story's locks for a moment, to prove that money alone would allow the
        // relocation; UpdateLocksMap then puts the ban back.
        GServices.Story.ClearLocks();
        GServices.Money.Change(GServices.Area.TotalMinInvestMoney, isReward: true);
        game.Step(3);
        Assert.True(GServices.Area.IsRelocAvailable);

        GServices.Story.UpdateLocksMap();
        // Four times the delay named for this lesson, so that its absence is not merely a matter
        // of waiting too briefly.
        var end = Time.Now + 4 * Consts.TUTORIAL.AREA_CHANGE_FORCE_SECS;
        Follow(game, () => Time.Now > end);
        Assert.DoesNotContain("AREA", _seen);

        Follow(game, () => HasMovedIn, whenIdle: BuyTheAreaUp);
    }

    [Fact]
    public void PlayerWhoIsAheadIsNotTaught()
    {
        using var game = Start();
        // Set before the first move, so the lessons meet a player who already has the house tier
        // and the upgrade; the steps that lead there must be left out.
        EStuffId.House.ToModel().Lvl = Consts.AREA.LVLS_IN_TIER;
        EUpgradeId.MoneyGift.ToModel().Lvl = 1;

        Follow(game, () => Model.TutorialUpgradeUpDone);

        Assert.Empty(_seen.Intersect(["STUFFS_OPEN", "GIFT_GOLD", "BOOSTERS_OPEN"]));
    }

    [Fact]
    public void QuickSinglePurchasesBringUpTheSwitchOfTheOpenDrawer()
    {
        using var game = Start();

        BuyQuickly(game);

        Assert.Equal("TUTORIAL_BULK", game.TutorialStep);
        Assert.True(game.CanTap("SkillStuffs/Bulk"));
        game.FollowGuidance();
        Assert.True(Model.TutorialStuffsBulkSwitchDone);
        Assert.False(UIRoot.ScreenLocker.IsLocked || UIRoot.Screener.IsCustomShowing);
    }

    [Fact]
    public void AHiddenSwitchIsNotTaught()
    {
        using var game = Start();
        Consts.STUFFS.AllowBulkPurchaseMode = false;
        // The game has started with the switch allowed, so the system is initialised again after
        // the constant has changed.
        EcsStartup.Systems!.All.OfType<TutorialStuffsBulkSwitchSystem>().Single().Init();

        BuyQuickly(game);

        Assert.Null(game.TutorialStep);
    }

    [Theory]
    [InlineData(Moder.EMode.Ab16Main)]
    [InlineData(Moder.EMode.Ab16Support)]
    public void HintsGoOnceThePlayerHasDoneWhatTheyAsk(Moder.EMode mode)
    {
        using var game = Start(mode);
        game.RunUntil(() => UIRoot.Main.HoldHint.IsActive, maxSeconds: 2);
        game.Hold(seconds: 1);
        Assert.False(UIRoot.Main.HoldHint.IsActive);

        GServices.Money.Change(GServices.StuffsProg.GetLvlCost(2), isReward: true);
        game.RunUntil(() => IsLit("Skill"), maxSeconds: 2);
        game.Tap("BotPanel/Property");
        game.Run(1);
        Assert.True(Model.TutorialBotPanelShowFlag);
        // Builds node names from the names of StuffType, so the toggles in the bottom panel must
        // be named alike. Opening the Property drawer leaves only that toggle lit.
        Assert.Equal(["Property"], Enum.GetNames<StuffType>().Where(IsLit));

        GServices.Money.Change(-Model.Money, isReward: false);
        game.Step(2);
        Assert.Equal(1, Model.TutorialAllWasPurchasedCount);

        bool IsLit(string toggle) => game.Find($"BotPanel/{toggle}").FindAll<UIButtonExtended>()[0].Look == Theme.Gold;
    }

    /// <summary>
    /// Frames last 0.1 seconds to keep long playthroughs short, so the 0.3 seconds that Follow
    /// idles are three frames. Both story switches follow withStory.
    /// </summary>
    private static HeadlessGame Start(Moder.EMode? mode = null, bool withStory = false, string? lang = null) =>
        new(new PlayOptions
        {
            IsGuided = true,
            Mode = mode,
            Lang = lang,
            FrameSecs = 0.1f,
            Switches = BuildSwitches.Release with { IsStoryOn = withStory, IsStoryShowing = withStory },
        });

    private static void BuyQuickly(HeadlessGame game)
    {
        GServices.Money.Change(GServices.StuffsProg.GetLvlsCost(1, 15), isReward: true);
        game.Tap("BotPanel/Skill");
        // The drawer has to stay open for the trigger time before the purchases begin; the hold on
        // Buy then makes them in quick succession.
        game.Run(Consts.TUTORIAL.StuffsBulkSwitchTriggerSecs);
        game.Hold("SkillStuffs/Buy", seconds: 2);
    }

    /// <summary>Stands in for the minutes of play between the first lessons and the first relocation.</summary>
    private static void BuyTheAreaUp()
    {
        if (GServices.Area.Progress < 1)
            GServices.Money.Change(GServices.Area.TotalMinInvestMoney, isReward: true);
        // Where is lazy, so availability is asked again for each stuff. The commands are only
        // queued here; the frames that Follow runs next carry them out.
        foreach (var stuff in Model.Stuffs.Where(stuff => stuff.IsPurchasable && !GServices.Area.IsRelocAvailable))
            EcsUtil.Create(new StuffPurchaseCmd(stuff.Id));
    }

    /// <summary>
    /// The condition is tested before each move, so nothing is played if it already holds, and
    /// callers may use it as a hook that runs once a move. The step at which it turns true is not
    /// added to _seen by that call.
    /// </summary>
    private void Follow(HeadlessGame game, Func<bool> until, Action? whenIdle = null, bool watchesAds = true)
    {
        for (var moves = 0; !until(); moves++)
        {
            // Turns an endless loop into a failure that names the step and the path to it.
            Assert.True(moves < 10_000, $"Stuck at {game.TutorialStep ?? "no step"}, after {string.Join(' ', _seen)}");
            if (game.TutorialStep is { } step)
                _seen.Add(step["TUTORIAL_".Length..]);
            // A true result means that a move was made, so the idle part below is skipped and the
            // condition is tested again at once.
            if (game.FollowGuidance(watchesAds))
                continue;

            // With nothing to follow, an open screen may be what keeps the next lesson away, so it
            // is closed; the run below then lets time pass, without which timed lessons would
            // never come.
            UIRoot.Screener.CloseActive();
            whenIdle?.Invoke();
            game.Run(0.3f);
        }
    }
}
