/*
 * Plays the story through a headless game: when scenes begin, what holds them up, what they give,
 * and what survives quitting. Tests of the real sequence use Start and usually Reach, which meets
 * a scene's conditions and waits until its Next button can be tapped. Others create a scene
 * directly with IsQA, which plays the current one without moving the story on. Progress is read
 * from NextId, and AssertPlayable confirms that control has returned to the player.
 */
namespace Dovik.Game.Tests;

public sealed class StoryTests
{
    private const string MessageText = "StoryOverlay/Message/Text";

    /// <summary>
    /// Index of the next scene to tell. It rises when a scene ends, not when it begins, and a
    /// restart takes it back to 0.
    /// </summary>
    private static int NextId => Modeler.Game.StoryNextId;

    [Fact]
    public void OpeningHoldsTheGameUntilItsLastTap()
    {
        using var game = Start();
        game.RunUntil(() => game.CanTap(HeadlessGame.StoryNext));
        var money = Modeler.Game.Money;

        foreach (var text in new TranslateData("en").LoadStory(0))
        {
            Assert.Equal(text, game.TextOf("StoryOverlay/Message/Text"));
            game.Run(1);
            // A second passes on each text, and neither the story nor the money may move
            // meanwhile.
            Assert.Equal((0, money), (NextId, Modeler.Game.Money));
            game.TapStoryNext();
        }

        game.FinishStoryScene();
        Assert.Equal(1, NextId);
        AssertPlayable(game);
    }

    [Fact]
    public void ATapBesideTheNextButtonNeitherMovesTheSceneOnNorReachesTheWorld()
    {
        using var game = Start();
        game.RunUntil(() => game.CanTap(HeadlessGame.StoryNext));
        var (text, money) = (game.TextOf(MessageText), Modeler.Game.Money);

        // Open ground is where a press would normally reach the world, so unchanged money shows
        // that the scene caught the tap.
        game.Tap(HeadlessGame.OpenGround);
        game.Run(1);
        Assert.Equal((text, money), (game.TextOf(MessageText), Modeler.Game.Money));

        game.TapStoryNext();
        Assert.NotEqual(text, game.TextOf(MessageText));
    }

    [Fact]
    public void ARestartMessageGoesOnlyAtTheNextButton()
    {
        using var game = Start();
        game.FinishStoryScene();
        EcsUtil.Create(new RestartCmd());
        game.RunUntil(() => game.CanTap(HeadlessGame.StoryNext));

        game.Tap(HeadlessGame.OpenGround);
        game.Run(1);
        // The message is still waiting here. Only the Next button lets the restart go on and reset
        // the story.
        Assert.Equal(1, NextId);

        game.TapStoryNext();
        game.RunUntil(() => NextId == 0);
    }

    [Fact]
    public void TheCloseUpSinksTheWorldAndLeavesNoGapBetweenTheBarsInAnyArea()
    {
        const float bars = 184;
        using var game = TestGame.Start();
        for (var area = 0; area <= Consts.AREA.LAST_AVAILABLE_ID; area++)
        {
            game.ShowLooks(_ => new(area, 0));
            // A QA scene leaves NextId alone, so the same scene can be shown again in each area.
            EcsUtil.Create(new StorySceneData(IsQA: true));
            game.RunUntil(() => game.CanTap(HeadlessGame.StoryNext));
            game.Run(1);

            var (stage, scenery) = (World.Stage.WorldRect, World.Stuffs.Node.WorldRect);
            // The stage has sunk 200 below the screen. The scenery must still span the full width
            // and begin no lower than the upper bar's edge, or a gap would show.
            Assert.Equal(Scene.Size.Y + 200, stage.Bottom, 0.01f);
            Assert.True(scenery is { X: <= 0, Y: <= bars } && scenery.Right >= Scene.Size.X, $"{scenery}");
            game.FinishStoryScene();
        }
    }

    [Fact]
    public void ASumInAStoryTextIsWrittenAsAPlainNumber()
    {
        using var game = TestGame.Start();
        var story = new TranslateData("en");
        // Finds the first scene that opens with the placeholder. First throws if there is none, so
        // the test cannot pass without checking a sum.
        var id = Enumerable.Range(0, Datas.Story.Scenes.Length)
            .First(id => story.LoadStory(id)[0].Contains("{BIGMONEY}", StringComparison.Ordinal));
        Modeler.Game.StoryNextId = id;
        EcsUtil.Create(new StorySceneData(IsQA: true));
        game.RunUntil(() => game.CanTap(HeadlessGame.StoryNext));

        // The sum comes from the cost of the last level of the last area; levels count from 0
        // across all areas, hence the minus one.
        var lastCost = GServices.StuffsProg.GetLvlCost(Consts.AREA.LVLS_IN_AREA * Consts.AREA.COUNT - 1);
        var sum = (lastCost * Consts.STORY.IN_TEXT_VAR_BIGMONEY_K).StrNumb(1, true);
        Assert.Equal(story.LoadStory(id)[0].Replace("{BIGMONEY}", sum), game.TextOf(MessageText));
    }

    [Fact]
    public void WholeStoryIsToldInOrderAndGivesWhatItPromises()
    {
        using var game = Start();
        foreach (var (id, scene) in Datas.Story.Scenes.Index())
        {
            Reach(game, scene.Targets);
            Assert.Equal(id, NextId);
            // Moving on must stay impossible until the scene has been told, or the player could
            // leave an area with part of its story unheard.
            Assert.False(GServices.Area.IsRelocAvailable);

            game.FinishStoryScene();
            Assert.Equal(Modeler.Game.Area > 0, Modeler.Game.AreaRewardGiven);
            if (id == Consts.STORY.TRIPOD_UP_SCENE)
                Assert.Equal(Consts.STORY.TRIPOD_UP_LVL, EStuffId.Tripod.ToModel().Lvl);
            if (id == Consts.STORY.MIC_UP_SCENE)
                Assert.Equal(Consts.STORY.MIC_UP_LVL, EStuffId.Mic.ToModel().Lvl);
        }

        Assert.True(GServices.Story.NoScenesLeft);
        AssertPlayable(game);
    }

    [Fact]
    public void UnshownScenesPassOneAfterAnotherWithTheirGifts()
    {
        using var game = TestGame.Start(new PlayOptions
        {
            IsGuided = true,
            Switches = BuildSwitches.Release with { IsStoryShowing = false },
        });
        var lastGift = Math.Max(Consts.STORY.TRIPOD_UP_SCENE, Consts.STORY.MIC_UP_SCENE);
        // Targets are gathered up to the later of the two gift scenes, so both gifts fall due. The
        // purchases are free and one level each.
        foreach (var target in Datas.Story.Scenes.Take(lastGift + 1).SelectMany(scene => scene.Targets.All))
        {
            for (var lvl = target.Stuff.ToModel().Lvl; lvl < target.Lvl; lvl++)
                EcsUtil.Create(new StuffPurchaseCmd(target.Stuff, IsFree: true, IsBulk: false));
        }

        // Two frames are allowed for each scene, so scenes that are not shown must pass without
        // any waiting or taps.
        game.Step(2 * (lastGift + 1));

        Assert.Equal(lastGift + 1, NextId);
        Assert.Equal(Consts.STORY.TRIPOD_UP_LVL, EStuffId.Tripod.ToModel().Lvl);
        Assert.Equal(Consts.STORY.MIC_UP_LVL, EStuffId.Mic.ToModel().Lvl);
        Assert.False(UIRoot.Screener.IsStoryShowing || UIRoot.StoryEffects.IsShown);
    }

    [Fact]
    public void QuittingOrDyingAtAnyPunchTellsTheSceneAgain()
    {
        using var game = Start(frameSecs: 1f / 4);
        for (var id = 0; id <= Consts.STORY.LAST_SCENE; id++)
        {
            Reach(game, Datas.Story.Scenes[id].Targets);
            // A killed game does not save on its way out, so the state that Reach built is saved
            // here for both ways of leaving.
            Modeler.SaveAll(toBackup: false);
            var texts = new TranslateData("en").LoadStory(id);
            // The upper bound is included: even after the last text has been tapped away, leaving
            // before the scene has ended must bring it back from the start.
            for (var taps = 0; taps <= texts.Length; taps++)
            {
                for (var tap = 0; tap < taps; tap++)
                    game.TapStoryNext();
                // Quitting and killing take turns. Scene 0 is killed after 0 taps and quit after
                // 1, while scene 1 does the opposite.
                game.Relaunch(isKilled: (id + taps) % 2 == 0);

                AwaitScene(game);
                Assert.Equal(id, NextId);
                // Only the part before a placeholder is compared, because the shown text has a
                // value in its place.
                Assert.StartsWith(texts[0].Split('{')[0], game.TextOf("StoryOverlay/Message/Text"));
            }

            game.FinishStoryScene();
            Assert.Equal(id + 1, NextId);
        }

        AssertPlayable(game);
    }

    [Fact]
    public void QuittingAsASceneEndsKeepsItsGift()
    {
        using var game = Start();
        game.FinishStoryScene();
        Reach(game, Datas.Story.Scenes[Consts.STORY.TRIPOD_UP_SCENE].Targets);
        for (var punch = 0; punch < Translator.StoryModule.GetPunchesCount(NextId); punch++)
            game.TapStoryNext();
        // The relaunch comes as soon as the story has moved on, the moment at which a gift not yet
        // stored would be lost for good.
        game.RunUntil(() => NextId > Consts.STORY.TRIPOD_UP_SCENE);

        game.Relaunch();

        Assert.Equal(Consts.STORY.TRIPOD_UP_LVL, EStuffId.Tripod.ToModel().Lvl);
        Assert.True(World.Dovik.IsArmsFreePose);
    }

    [Theory]
    [InlineData(-10, false)]
    [InlineData(10, true)]
    public void FireboostIsPausedForASceneUnlessNearlyOver(float secsOverLimit, bool isPaused)
    {
        using var game = TestGame.Start();
        var fire = BoostId.Fire.ToModel();
        fire.SecsLeft = Consts.STORY.FIREBOOST_MAX_SECS_TO_PAUSE + secsOverLimit;
        EcsUtil.Create(new StorySceneData(IsQA: true));

        // Twelve seconds is longer than the 10 above the limit. If the boost ran on during the
        // scene, its time would fall below the limit and the check after the scene would fail.
        game.Run(12);
        Assert.Equal(isPaused, UIRoot.Screener.IsStoryShowing);
        game.RunUntil(() => UIRoot.Screener.IsStoryShowing);
        game.FinishStoryScene();

        Assert.Equal(isPaused, fire.SecsLeft > Consts.STORY.FIREBOOST_MAX_SECS_TO_PAUSE);
        // A boost that was nearly over runs out before the scene begins, while a paused one plays
        // again afterwards. NextId stays 0 because a QA scene does not count as progress.
        Assert.Equal((isPaused, 0), (World.Dovik.IsBoostPlaying, NextId));
    }

    [Fact]
    public void FireboostThatBeginsWithASceneWaitsForItsEnd()
    {
        using var game = TestGame.Start();
        // The changed look leaves a switch of the car pending, so the gift, the switch and the
        // scene all compete at once.
        HeadlessGame.SetLook(EStuffId.Car, new(0, 1));
        UIRoot.FireboostGiftScreen.RequestShow();
        game.Step(2);

        // The scene closes the screen, which pays its gift, while the car is still to be switched.
        EcsUtil.Create(new StorySceneData(IsQA: true));
        game.RunUntil(() => game.CanTap(HeadlessGame.StoryNext));
        Assert.False(World.Dovik.IsBoostPlaying);

        game.FinishStoryScene();
        Assert.True(World.Dovik.IsBoostPlaying);
    }

    [Fact]
    public void RestartWaitsBehindCurtainsForItsMessageToBeRead()
    {
        using var game = Start();
        game.FinishStoryScene();
        EcsUtil.Create(new RestartCmd());
        game.Run(3);
        // Three seconds pass unread, and the story is still not reset. After the tap the curtains
        // cover the restart, and the opening scene is told anew.
        Assert.Equal(1, NextId);

        game.TapStoryNext();
        Assert.True(game.IsShown("StoryEffects/Curtains"));
        game.RunUntil(() => UIRoot.Screener.IsStoryShowing);
        game.FinishStoryScene();
        AssertPlayable(game);
    }

    private static HeadlessGame Start(float frameSecs = 1f / 15) => TestGame.Start(new PlayOptions
    {
        IsGuided = true,
        FrameSecs = frameSecs,
    });

    /// <summary>Gives the player just what a scene asks for, and waits for it to begin.</summary>
    private static void Reach(HeadlessGame game, StorySceneConditions targets)
    {
        // One command moves the player on by one area, so scenes must be reached in order. The
        // area must not be locked by a scene still untold.
        if (Modeler.Game.Area < targets.Area)
        {
            Assert.False(GServices.Story.IsAreaLocked(Modeler.Game.Area));
            EcsUtil.Create(new AreaChangeCmd());
            game.Step(2);
        }

        foreach (var target in targets.All)
        {
            // Queues one purchase for each missing level: from level 3 to a target of 5, two
            // commands. A level already reached queues none.
            for (var lvl = target.Stuff.ToModel().Lvl; lvl < target.Lvl; lvl++)
                EcsUtil.Create(new StuffPurchaseCmd(target.Stuff, IsFree: true, IsBulk: false));
        }

        var area = GServices.Area;
        // Money in hand counts together with money invested. With a total of 1000, a target of 0.5
        // and 300 invested, 501 - 300 = 201 is wanted, and a player holding 50 gets 151. The extra
        // 0.001 lands just past the threshold, and Max keeps richer players from losing money.
        var wanted = area.TotalMinInvestMoney * (targets.AreaProgress + 0.001f) - area.CurrInvestMoney;
        GServices.Money.Change(Math.Max(0, wanted - Modeler.Game.Money), isReward: false);
        AwaitScene(game);
    }

    /// <summary>A tutorial may get in first, and is then followed to its end.</summary>
    private static void AwaitScene(HeadlessGame game) => game.RunUntil(
        () =>
        {
            // The condition acts as well as checks: whenever a tutorial step is up it is followed,
            // since it would otherwise keep the scene from starting.
            if (game.TutorialStep != null)
                game.FollowGuidance();
            return game.CanTap(HeadlessGame.StoryNext);
        },
        maxSeconds: 60);

    private static void AssertPlayable(HeadlessGame game)
    {
        game.RunUntil(() =>
        {
            // Closing is repeated at each check, because another screen may open once the first is
            // gone.
            UIRoot.Screener.CloseActive();
            return !UIRoot.Screener.IsAnyShown && !UIRoot.StoryEffects.IsShown;
        });
        Assert.True(UIRoot.Shower.IsOn && EcsUtil.AreSystemsOn && !UIRoot.ScreenLocker.IsLocked);
        Assert.Equal(Vector2.One, World.Stage.Scale);
        Assert.True(game.CanTap("BotPanel/Property"));
    }
}
