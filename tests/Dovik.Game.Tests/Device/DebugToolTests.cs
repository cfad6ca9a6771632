/*
 * Presses the buttons of the developer panels in a game started with the editor's switches and
 * checks their effect on the live models. Tap reopens the tool panel before each press, so tests
 * can close screens or move elsewhere in between. Enrich supplies the money that purchases need
 * and returns the balance to compare with afterwards.
 */
namespace Dovik.Game.Tests;

public sealed class DebugToolTests : IDisposable
{
    private readonly HeadlessGame _game = TestGame.Start(new PlayOptions { Switches = BuildSwitches.Editor });

    /// <summary>
    /// Copies the offers into a list, so that callers can search them without holding on to the
    /// filter.
    /// </summary>
    public static List<OfferLiveData> LiveOffers()
    {
        List<OfferLiveData> offers = [];
        foreach (var offer in EcsStartup.World!.Filter<OfferLiveData>())
            offers.Add(offer);
        return offers;
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Properties", 5, 5, 0)]
    [InlineData("House", 15, 0, 0)]
    [InlineData("BuyAll", 1, 1, 1)]
    public void PurchasesArePaidFor(string button, int houses, int cars, int cameras)
    {
        var (house, car, cam) = (EStuffId.House.ToModel(), EStuffId.Car.ToModel(), EStuffId.Cam.ToModel());
        // Taken before the purchase as plain numbers, because the models are live and their levels
        // change with the tap.
        var expected = (house.Lvl + houses, car.Lvl + cars, cam.Lvl + cameras);
        var money = Enrich();
        Tap(button);

        Assert.Equal(expected, (house.Lvl, car.Lvl, cam.Lvl));
        Assert.True(Modeler.Game.Money < money);
    }

    [Fact]
    public void BulkPurchasesGoFurtherThanSingleOnes()
    {
        var lvl = EStuffId.House.ToModel().Lvl;
        Enrich();
        Tap("Bulks");

        // The plain Properties button adds 5 house levels, so bulk buying has to beat that.
        Assert.True(EStuffId.House.ToModel().Lvl > lvl + 5);
    }

    [Fact]
    public void NextAreaStopsInTheLastOne()
    {
        for (var taps = 1; taps <= Consts.AREA.COUNT; taps++)
        {
            Tap("NextArea");
            _game.Run(0.5f);
            UIRoot.Screener.CloseActive();
            // Areas count from 0. If there were 3, the taps would lead to 1, 2 and 2 again.
            Assert.Equal(Math.Min(taps, Consts.AREA.COUNT - 1), Modeler.Game.Area);
        }
    }

    [Fact]
    public void SubsMoveByAFifthOfTheStageAndNotBelowItsStart()
    {
        // Puts the next generated subscribers far off, so that only the buttons change the number.
        Consts.SUBS.GEN_SECS_BETWEEN = 1000;
        var subs = Modeler.Game.Subs;
        Tap("AddSubs");
        Assert.Equal(subs + GServices.Subs.StageTotal / 5, Modeler.Game.Subs, tolerance: 0.01f);

        // One fifth was added and six are taken away, a whole stage below where the test began, so
        // the count must stop at the stage's start.
        for (var i = 0; i < 6; i++)
            Tap("RemoveSubs");
        Assert.Equal(GServices.Subs.StageStart, Modeler.Game.Subs);
    }

    [Fact]
    public void ScreenshotsTheRestartOfferAndTheWipeWork()
    {
        var shot = Path.Join(_game.DataDir, DebugTool.ScreenshotFile);
        Tap("Shot");
        Assert.True(new FileInfo(shot).Length > 10_000);
        // Deleted so that the file found later can only come from LateShot, which must write it
        // between 2.5 and 3.5 seconds after the tap.
        File.Delete(shot);
        Tap("LateShot");
        _game.Run(2.5f);
        Assert.False(File.Exists(shot));
        _game.Run(1);
        Assert.True(File.Exists(shot));

        Tap("RestartOffer");
        Assert.Contains(LiveOffers(), offer => offer.Id == EOfferId.GameRestart);
        UIRoot.Screener.CloseActive();

        _game.Host.Scene.Notify(AppEvent.Backgrounded);
        Tap("Wipe");
        Assert.Null(Modeler.GetPrimarySavesTime());
        Assert.False(Prefs.HasKey(UIPrivacyPolicyPopup.PP_CONFIRMED_KEY));
    }

    [Fact]
    public void ThePreviewPlaysTheChosenAnimationAndThenLetsDovikGoOn()
    {
        _game.OpenPanel<DebugAnims>("DEV");
        var anims = UIRoot.CanvasRT.FindAll<DebugAnims>().Single().Anims;
        Assert.DoesNotContain(anims, name => name.StartsWith("SWITCH") || name.StartsWith("DIALOG"));

        // The presses depend on each other: Play starts at the first animation, Next moves to the
        // second and Prev returns to the first.
        foreach (var (button, index) in new[] { ("Play", 0), ("Next", 1), ("Prev", 0) })
        {
            _game.Tap($"DebugAnims/{button}");
            Assert.Equal(anims[index], World.Dovik.CurrAnim);
        }

        // Holds the track entry itself, so the wait ends when another entry takes its place, even
        // one with the same animation.
        var preview = World.Dovik.SkAnim.Tracks.GetCurrent(WorldDovik.TRACK_INDEX);
        _game.RunUntil(() => World.Dovik.SkAnim.Tracks.GetCurrent(WorldDovik.TRACK_INDEX) != preview);
    }

    [Fact]
    public void TheCostTableAndTheViewerShowTheLiveNumbers()
    {
        List<string> logged = [];
        _game.OpenPanel<DebugProgression>("DEV");
        // Subscribed once the panel is open, as the exact count below allows only the lines of the
        // Log button.
        Log.Written += entry => logged.Add(entry.Message);
        _game.Tap("DebugProgression/Log");
        // Each area logs a heading and one line per level. With 10 levels, headings would stand at
        // 0 and 11, and the second reads "Area: 1" because areas count from 0.
        Assert.Equal(Consts.AREA.COUNT * (Consts.AREA.LVLS_IN_AREA + 1), logged.Count);
        Assert.Equal("Area: 1", logged[Consts.AREA.LVLS_IN_AREA + 1]);
        Assert.Contains($"Lvl: 3;  Cost: {GServices.StuffsProg.GetLvlCost(3)};", _game.TextOf("DebugProgression/Text"));

        _game.OpenPanel<DebugStuffModelViewer>("DEV");
        _game.Tap("DebugStuffModelViewer/Next");
        EStuffId.Car.ToModel().Lvl = 7;
        // The level is changed while the viewer is open, and its text has 1.1 seconds to catch up.
        _game.Run(1.1f);
        Assert.StartsWith("Id: Car\nLvl: 7\n", _game.TextOf("Fields"));

        _game.Tap("Tools/QA");
        Assert.False(_game.IsShown("DebugStuffModelViewer"));
    }

    private float Enrich()
    {
        // Gives nine tenths of the area's minimum investment. The step lets the game take the
        // change in before the balance is read.
        GServices.Money.Change(GServices.Area.TotalMinInvestMoney * 0.9f, isReward: false);
        _game.Step();
        return Modeler.Game.Money;
    }

    private void Tap(string button)
    {
        _game.OpenPanel<DebugToolPanel>("DEV");
        _game.Tap($"DebugToolPanel/{button}");
    }
}
