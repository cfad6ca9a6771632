/*
 * Plays a headless game frame by frame to check how the looks of the world's stuffs replace one
 * another: what a switch waits for, in which order switches go, and what stands on the stage
 * afterwards. Each test starts its game first, because the world, the screens and the switch queue
 * are all reached through static members, and then sets looks and runs frames until an awaited
 * state or animation comes. Buy asks for a look and leaves the switching to the game, while
 * Current reads which variant stands there at that moment. The later tests play restarts, stories
 * and fireboosts around the same switches.
 */
using static Dovik.Game.Core.EStuffId;

namespace Dovik.Game.Tests;

public sealed class SwitchQueueTests
{
    /// <summary>
    /// Null means that the stuff has no variant yet, so tests use it both for "not bought" and for
    /// "bought, but its switch has not begun".
    /// </summary>
    private static AWorldStuffVariant? Current(EStuffId stuff) =>
        World.Stuffs.GetCurrentVariant(World.Stuffs.GetObject(stuff));

    /// <summary>
    /// Sets the look without a tap or a payment. Nothing is switched inside this call: the caller
    /// has to run frames afterwards.
    /// </summary>
    private static void Buy(EStuffId stuff, int area, int tier) => HeadlessGame.SetLook(stuff, new(area, tier));

    [Fact]
    public void TheOpeningShowHoldsTheHudBackAndEndsWithAHello()
    {
        // The show itself is under test, so it is not skipped. The privacy confirmation is stored
        // before launch because nothing here taps a popup away.
        using var game = TestGame.Start(new PlayOptions
        {
            SkipsToPlay = false,
            BeforeLaunch = () => Prefs.SetInt(UIPrivacyPolicyPopup.PP_CONFIRMED_KEY, 1),
        });
        game.RunUntil(() => GameStartup.IsStartupDone);
        game.Run(0.1f);
        Assert.False(UIRoot.Shower.IsOn);
        Assert.True(UIRoot.Screener.IsCustomShowing);
        game.RunUntil(() => UIRoot.Shower.IsOn);
        // OfType drops the nulls, so stuffs without a variant pass here; the last assertion of the
        // test names exactly those.
        Assert.All(World.Stuffs.Objects.Select(obj => Current(obj.Stuff)).OfType<AWorldStuffVariant>(), variant =>
            Assert.Equal(AWorldStuffVariant.EState.Shown, variant.State));

        game.RunUntil(() => World.Dovik.CurrAnim == "CAM/hello");
        Assert.False(UIRoot.Screener.IsAnyShown);
        // Order sorts by enum value, so the expected names must stand in the order of EStuffId,
        // whatever the order of Objects.
        Assert.Equal(
            [Tripod, Mic, Light, Watch],
            World.Stuffs.Objects.Select(obj => obj.Stuff).Where(stuff => Current(stuff) == null).Order());
    }

    [Fact]
    public void TheOpeningShowReleasesEachPackOnlyOnceTheOneBeforeHasLanded()
    {
        using var game = TestGame.Start();
        game.ShowLooks(_ => new(1, 1));
        game.RelaunchToOpeningShow();

        // Each inner array may land together, but the next one must wait for all of it. The packs
        // hold 3 + 1 + 1 + 2 + 1 = 8 stuffs, the count that the check inside the loop compares
        // with; change both together.
        EStuffId[][] packs = [[Cam, Tripod, Mic], [House], [Car], [Yard, Statue], [Light]];
        var (frame, started, landed) = (0, new Dictionary<EStuffId, int>(), new Dictionary<EStuffId, int>());
        // The condition doubles as a probe: each call counts one frame and notes what has changed,
        // and only its last line decides when to stop.
        game.RunUntil(() =>
        {
            frame++;
            foreach (var stuff in packs.SelectMany(pack => pack))
            {
                if (Current(stuff) is not { } variant)
                    continue;
                // TryAdd keeps the first frame and ignores later ones, so these are the moments of
                // appearing and of landing.
                started.TryAdd(stuff, frame);
                if (variant.State == AWorldStuffVariant.EState.Shown)
                    landed.TryAdd(stuff, frame);
            }

            // Whatever waits for the show must wait until the last look has landed.
            Assert.True(StuffsSwitchSystem.IsQueuedOrGoing || landed.Count == 8);
            return World.Dovik.CurrAnim!.EndsWith("/hello", StringComparison.Ordinal);
        });

        // Compares each pack with its successor: the earliest start must not precede the latest
        // landing. If House lands in frame 40, Car may start in 40 but not in 39. A stuff that
        // never appeared has no entry, and the lookup throws.
        foreach (var (before, after) in packs.Zip(packs.Skip(1)))
            Assert.True(after.Min(stuff => started[stuff]) >= before.Max(stuff => landed[stuff]));
    }

    [Fact]
    public void SwitchesWaitForTheScreenGoInOrderAndEndWithAReaction()
    {
        using var game = TestGame.Start();
        UIRoot.Screener.AskToShow(UIRoot.SettingsScreen);
        Buy(House, 0, 1);
        Buy(Mic, 0, 1);
        game.Run(2);
        UIRoot.Screener.CloseActive();
        game.Run(0.4f);
        // Neither the two seconds under the settings screen nor the 0.4 seconds after it closed
        // may have brought the microphone in.
        Assert.Null(Current(Mic));

        game.RunUntil(() => Current(Mic)?.State == AWorldStuffVariant.EState.Shown);
        // House was bought first, yet it still has its old tier when the microphone has landed:
        // the order is the queue's own, not that of the purchases.
        Assert.Equal(0, Current(House)!.Tier);

        game.RunUntil(() => !StuffsSwitchSystem.IsQueuedOrGoing);
        Assert.Equal(1, Current(House)!.Tier);
        // The reaction belongs to House, the last of the two to switch.
        Assert.Equal("CAM/react_house", World.Dovik.CurrAnim);
    }

    [Fact]
    public void ATierBoughtByHandIsHeardSwitchingAndCheeredByDovik()
    {
        using var game = TestGame.Start();
        // One level short of a tier, so that the single purchase below crosses the border and
        // causes a switch.
        foreach (var stuff in Modeler.Game.Stuffs.Where(stuff => stuff.Id.ToType() == StuffType.Property))
            stuff.Lvl = Consts.AREA.LVLS_IN_TIER - 1;
        GServices.Money.Change(GServices.StuffsProg.GetLvlsCost(0, Consts.AREA.LVLS_IN_AREA), isReward: true);
        // Picked out as the one source that has no clip yet, so it must be found before the sound
        // plays. Single throws if there are none or several.
        var sparkle = Audios.Instance.StuffSwitch.Node.FindAll<AudioSource>().Single(source => source.Clip == null);
        // Kept from before the purchase, because Current would no longer lead to the old variant
        // once the new one has taken its place.
        var shack = Current(House)!;

        game.Tap("BotPanel/Property");
        game.Run(0.3f);
        game.Tap("House/Buy");
        game.Run(1);
        // The purchase is made, but the open screen holds back the switch and therefore its sound.
        Assert.False(sparkle.IsPlaying);
        game.Tap("Close");

        game.RunUntil(() => sparkle.IsPlaying, maxSeconds: 2);
        // The sound has to start while the old house is still leaving, not after the new one has
        // come.
        Assert.Equal(AWorldStuffVariant.EState.Hiding, shack.State);
        game.RunUntil(() => !StuffsSwitchSystem.IsQueuedOrGoing);
        Assert.Equal(1, Current(House)!.Tier);
        Assert.Equal("CAM/react_house", World.Dovik.CurrAnim);
        Assert.Contains(
            Audios.Instance.Person.Node.FindAll<AudioSource>(),
            source => source.IsPlaying && source.Clip?.ToString() == "voice/cheer");
    }

    [Fact]
    public void NothingIsSwitchedForASkillOrDuringAFireboost()
    {
        using var game = TestGame.Start();
        Buy(Skill0, 0, 1);
        game.Step();
        Assert.False(StuffsSwitchSystem.IsQueuedOrGoing);

        // Five seconds of boost must leave the car as it was. The purchase is held rather than
        // lost, since the switch follows once the boost is off.
        World.Dovik.PlayBoost(true);
        Buy(Car, 0, 1);
        game.Run(5);
        Assert.Equal(0, Current(Car)!.Tier);

        World.Dovik.PlayBoost(false);
        game.RunSwitches();
        Assert.Equal(1, Current(Car)!.Tier);
    }

    [Fact]
    public void TheSecondTripodTakesTheCameraOutOfHisHand()
    {
        using var game = TestGame.Start();
        Buy(Cam, 0, 1);
        game.RunSwitches();
        Assert.IsType<WorldStuffVariantOnDovik>(Current(Cam));
        Assert.EndsWith("cam#t1", World.Dovik.SkAnim.GetSlot("cam").Attachment);

        Buy(Tripod, 0, 1);
        game.RunSwitches();
        // Buying the tripod changes the camera too: its variant moves from Dovik to the scene and
        // the slot in his skeleton is emptied, which frees his arms for the FREE animations.
        Assert.IsType<WorldStuffVariantOnScene>(Current(Cam));
        Assert.Null(World.Dovik.SkAnim.GetSlot("cam").Attachment);
        Assert.Equal("POSE/to_free", World.Dovik.CurrAnim);
        game.RunUntil(() => World.Dovik.CurrAnim!.StartsWith("FREE/speak", StringComparison.Ordinal));
    }

    [Fact]
    public void ACameraLeftBehindInTheFirstAreaStaysOnTheTripod()
    {
        using var game = TestGame.Start();
        // Only the camera keeps a look of area 0 while all else is in area 1, so the tripod and
        // the camera come from different areas.
        game.ShowLooks(stuff => stuff == Cam ? new(0, 2) : new(1, 0));

        Assert.IsType<WorldStuffVariantOnScene>(Current(Cam));
        Assert.Null(World.Dovik.SkAnim.GetSlot("cam").Attachment);
        Assert.True(World.Dovik.IsArmsFreePose);
    }

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(1f / 3)]
    public void EveryLookReplacesTheLastAtAnyFrameRate(float frameSecs)
    {
        using var game = TestGame.Start(new PlayOptions { FrameSecs = frameSecs });
        // Looks change one after another in the same game, so a variant that is not retired shows
        // up as a second live one and fails Assert.Single.
        foreach (var look in Enumerable.Range(0, StagePlan.Areas).SelectMany(AreaTierPair.AllOf).Skip(1))
        {
            game.ShowLooks(_ => look);
            game.Run(0.5f);

            Assert.All(World.Stuffs.Objects, obj =>
                Assert.Equal(look, Assert.Single(obj.Variants, variant => variant.IsLive).Look));
            var sidekick = Assert.Single(World.Stuffs.Node.FindAll<WorldSlaveVariant>(), variant => variant.IsShown);
            Assert.Equal(look.Area, sidekick.Area);
            Assert.Equal(
                StageArt.Look("mic", look.Area, look.Tier),
                sidekick.Node.FindAll<Skeleton>()[0].GetSlot("mic").Attachment);
            // The camera has the microphone among its dependents only in areas before Singapore;
            // in Singapore itself the list must already be without it.
            Assert.Equal(
                look.Area < (int)EArea.Singapore,
                World.Stuffs.GetObject(Cam).DependedObjects.Exists(obj => obj.Stuff == Mic));
        }
    }

    [Fact]
    public void TheMicrophoneLetGoInSingaporeSwitchesByItselfAfterARestartToo()
    {
        using var game = TestGame.Start();
        // Begins where the camera does not have the microphone as a dependent, then restarts into
        // area 0, where it does.
        game.ShowLooks(_ => new((int)EArea.Singapore, 0));
        EcsUtil.Create(new RestartCmd());
        game.Step();
        game.TapStoryNext();
        game.RunUntil(() => !UIRoot.ScreenLocker.IsLocked && UIRoot.Shower.IsOn);
        Assert.Equal(0, Modeler.Game.Area);

        Buy(Cam, 0, 1);
        Buy(Mic, 0, 1);
        game.RunUntil(() => Current(Cam)?.State == AWorldStuffVariant.EState.Showing);
        // The microphone is not there while the camera is still coming in; it has to be Shown only
        // once the queue has run out.
        Assert.Null(Current(Mic));
        game.RunSwitches();
        Assert.Equal(AWorldStuffVariant.EState.Shown, Current(Mic)!.State);
    }

    [Theory]
    [InlineData(Mic)]
    [InlineData(Clothes)]
    [InlineData(House)]
    public void ARestartInTheMiddleOfASwitchOpensTheWorldAnew(EStuffId switched)
    {
        using var game = TestGame.Start();
        game.ShowLooks(_ => new(0, 1));
        Buy(switched, 0, 2);
        // Short enough to break off the switch halfway, so the restart meets variants in passing
        // states.
        game.Run(0.2f);

        // The task is not awaited, because its progress needs the frames that RunUntil plays. A
        // failed task never completes successfully, so it cannot pass as done.
        var reInit = GameStartup.AsyncReInit(withFreeAll: true);
        game.RunUntil(() => reInit.IsCompletedSuccessfully);
        game.RunSwitches();
        game.Run(2);

        // One live variant for each stuff, and at rest: neither a leftover of the broken switch
        // nor a half-shown look may survive, while the bought tier must.
        Assert.All(World.Stuffs.Objects, obj => Assert.Equal(
            AWorldStuffVariant.EState.Shown, Assert.Single(obj.Variants, variant => variant.IsLive).State));
        Assert.Equal(2, Current(switched)!.Tier);
        Assert.NotNull(World.Dovik.SkAnim.GetSlot("clothes").Attachment);
    }

    [Fact]
    public void AStoryPushesTheEquipmentBehindTheBackdropUntilItEnds()
    {
        using var game = TestGame.Start();
        game.ShowLooks(_ => new(1, 1));
        var canvases = World.Stuffs.Node.FindAll<Canvas>();
        // Copies layer and order as values, so the list stays as it was while the story moves the
        // canvases and can be compared at the end.
        var before = canvases.ConvertAll(canvas => (canvas.Layer, canvas.Order));
        var car = World.Stuffs.GetObject(Car).Node;
        var carScale = car.Scale;

        World.Stuffs.SetStoryModeOn(0);
        // The camera goes to the backdrop layer with a negative order, while House stays in the
        // world layer and the car only changes its scale.
        Assert.True(Current(Cam)!.Node.Get<Canvas>() is { Layer: (int)UILayer.Backdrop, Order: < 0 });
        Assert.Equal((int)UILayer.World, Current(House)!.Node.Get<Canvas>()!.Layer);
        Assert.NotEqual(carScale, car.Scale);

        World.Stuffs.SetStoryModeOff();
        Assert.Equal(before, canvases.ConvertAll(canvas => (canvas.Layer, canvas.Order)));
        Assert.Equal(carScale, car.Scale);
    }

    /// <summary>
    /// Two neighbouring scenes mark the border: in 22 the tripod goes behind the backdrop, in 23 it
    /// stays in the world. The camera shares the tripod's layer in both, and the light is put
    /// behind in both.
    /// </summary>
    [Theory]
    [InlineData(22, UILayer.Backdrop)]
    [InlineData(23, UILayer.World)]
    public void OnlyTheSceneAboutTheTripodKeepsItInSight(int storyIndex, UILayer tripodLayer)
    {
        using var game = TestGame.Start();
        game.ShowLooks(_ => new((int)EArea.LosAngeles, 0));

        World.Stuffs.SetStoryModeOn(storyIndex);
        Assert.Equal((int)tripodLayer, Current(Tripod)!.Node.Get<Canvas>()!.Layer);
        Assert.Equal((int)tripodLayer, Current(Cam)!.Node.Get<Canvas>()!.Layer);
        Assert.Equal((int)UILayer.Backdrop, Current(Light)!.Node.Get<Canvas>()!.Layer);
    }

    [Fact]
    public void AFireboostThatWasSavedResumesAfterTheOpeningShow()
    {
        using var game = TestGame.Start();
        EcsUtil.Create(new BoostActivateCmd(BoostId.Fire, MultPassive: 2, MultTap: 2, Duration: 60));
        // The command only takes effect as frames run, so the boost must get its steps before the
        // relaunch.
        game.Step(2);

        game.Relaunch();
        game.RunUntil(() => World.Dovik.CurrAnim!.EndsWith("_loop", StringComparison.Ordinal), maxSeconds: 5);
    }

    [Fact]
    public void TheOpeningHelloComesInAFireboostTooAndTheBoostGoesOnAfterIt()
    {
        using var game = TestGame.Start();
        game.RelaunchToOpeningShow();
        // Holds the hello back while the switches finish, so that the boost can begin before it.
        // The two waits below then check the order: first the hello, then the boost's loop.
        UIRoot.Screener.SetCustomShowing(true);
        game.RunUntil(() => !StuffsSwitchSystem.IsQueuedOrGoing);

        World.Dovik.PlayBoost(true);
        UIRoot.Screener.SetCustomShowing(false);
        game.RunUntil(() => World.Dovik.CurrAnim!.EndsWith("/hello", StringComparison.Ordinal), maxSeconds: 5);
        game.RunUntil(() => World.Dovik.CurrAnim!.EndsWith("_loop", StringComparison.Ordinal), maxSeconds: 5);
        Assert.True(World.Dovik.IsBoostPlaying);
    }
}
