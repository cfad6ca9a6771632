/*
 * Plays the stuffs screens by taps and holds, and checks purchases, the bulk switch and the two
 * kinds of lock. Most tests go through OpenRich, which supplies money and opens one group's
 * screen, so that a lock and not the price stops the buying. Results are read from both the model
 * and the shown nodes, and a relaunch tells what was saved.
 */
namespace Dovik.Game.Tests;

public sealed class StuffsScreenTests : IDisposable
{
    private readonly HeadlessGame _game = TestGame.Start();

    private static ModelStuff House => EStuffId.House.ToModel();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void HoldingEarnsALevelThatOutlivesTheProgram()
    {
        _game.Hold(seconds: 5);
        _game.Tap("BotPanel/Property");
        _game.Run(0.3f);
        _game.Tap("House/Buy");
        Assert.Equal("Lvl 2", _game.TextOf("House/Level"));

        _game.Relaunch();
        Assert.Equal(2, House.Lvl);
    }

    [Fact]
    public void AHeldButtonBuysUntilTheGroupLocksItAndThenShowsWhatIsBehind()
    {
        OpenRich("Property");
        _game.Hold("House/Buy", seconds: 0.3f);
        // A hold of 0.3 seconds buys a single level; the longer one below repeats until the lock.
        Assert.Equal(2, House.Lvl);

        _game.Hold("House/Buy", seconds: 5);
        Assert.Equal(EStuffHindrance.Group, House.GetHindrance());
        Assert.Equal(Stringer.STUFF_LOCK_STUFF, _game.TextOf("House/Buy"));
        Assert.True(_game.IsShown("House/Locks"));
        Assert.Equal("4", _game.TextOf("BotPanel/Property").Split(' ')[^1]);
    }

    [Fact]
    public void TheBulkSwitchHoldsForEveryScreenAndIsSaved()
    {
        OpenRich("Style");
        _game.Tap("Bulk");
        _game.Relaunch();

        OpenRich("Property");
        var promised = House.BulkLvl;
        _game.Tap("House/Buy");
        // One purchase would give level 2, so a higher promise shows that the switch, set on the
        // Style screen, survived the relaunch.
        Assert.True(promised > 2);
        Assert.Equal(promised, House.Lvl);
    }

    [Fact]
    public void AStoryLockShowsWhatTheStoryWaitsForAndLeadsThere()
    {
        _game.LockNextAreaUntil(EStuffId.Hair);
        Datas.Story.Scenes[0].Locks = new() { All = [new() { Stuff = EStuffId.House, Lvl = 3 }] };
        // The map is rebuilt after the scene's locks are replaced, so that the House is stopped by
        // the new one.
        GServices.Story.UpdateLocksMap();
        OpenRich("Property");
        _game.Hold("House/Buy", seconds: 1);
        Assert.Equal(EStuffHindrance.Story, House.GetHindrance());
        Assert.True(_game.IsShown("House/Lock0") && !_game.IsShown("House/Lock1"));

        _game.Tap("House/Buy");
        Assert.Same(UIRoot.StuffsScreens[(int)StuffType.Style], UIRoot.Screener.ActiveScreen);
    }

    [Fact]
    public void LocksOnTheLowestStuffAreKeptUntilTheGameIsRebuilt()
    {
        Modeler.Game.StoryNextId = Datas.Story.Scenes.Length;
        Assert.Equal(StuffType.Style, LockLeadsTo(lowest: EStuffId.Hair));
        // The Car is now the lowest, yet the tap still leads to the Hair's screen, because the
        // group keeps the locks it chose on the first call.
        Assert.Equal(StuffType.Style, LockLeadsTo(lowest: EStuffId.Car));

        var rebuilding = GameStartup.AsyncReInit(withFreeAll: true);
        _game.RunUntil(() => rebuilding.IsCompletedSuccessfully);

        Assert.Equal(StuffType.Property, LockLeadsTo(lowest: EStuffId.Car));

        // Puts the given stuff at level 1 and the others at 5, so that one is lowest, then taps
        // the first lock. The index of the active screen is its StuffType; a screen outside the
        // array would give -1 and fail the test.
        static StuffType LockLeadsTo(EStuffId lowest)
        {
            foreach (var stuff in Modeler.Game.Stuffs)
                stuff.Lvl = stuff.Id == lowest ? 1 : 5;
            var locks = UIRoot.StuffsScreens[0].Node.FindAll<UIStuffItemLockGroup>()[0];
            locks.ShowStoryLocks();
            locks.OnLockIconTap(0);
            return (StuffType)Array.IndexOf(UIRoot.StuffsScreens, UIRoot.Screener.ActiveScreen);
        }
    }

    private void OpenRich(string group)
    {
        GServices.Money.Change(GServices.StuffsProg.GetLvlsCost(0, Consts.AREA.LVLS_IN_AREA), isReward: true);
        _game.Tap($"BotPanel/{group}");
        _game.Run(0.3f);
    }
}
