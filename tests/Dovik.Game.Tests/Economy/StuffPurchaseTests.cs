/*
 * Tests the buying of levels by running single systems by hand instead of whole frames. SetMoney
 * writes the balance and runs StuffsPurchStateSystem, which brings prices and purchasable flags
 * into line with it. Buy then creates commands and runs StuffsPurchaseSystem, and Take fetches the
 * events or commands left behind. The tests share the game's static models, so one that changes
 * costs or story locks must also refresh what is derived from them before it checks a price or
 * buys.
 */
using static Dovik.Game.Tests.Rules;

namespace Dovik.Game.Tests;

public sealed class StuffPurchaseTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one starts with its own game
    /// and Dispose ends it.
    /// </summary>
    private readonly HeadlessGame _game = TestGame.Start();

    private static ModelStuff House => EStuffId.House.ToModel();

    private static StuffsProgService Prog => GServices.StuffsProg;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SecondCommandOfARunIsJudgedOnTheMoneyLeft()
    {
        // This pays for level 2 of the House alone, so the second House command and the Car find
        // nothing left.
        SetMoney(Prog.GetLvlCost(2));

        Buy(new(EStuffId.House), new(EStuffId.House), new(EStuffId.Car));

        Assert.Equal([new StuffPurchasedEvent(EStuffId.House, 2)], Take<StuffPurchasedEvent>());
        Assert.Equal(0, Modeler.Game.Money);
        Assert.Empty(Take<StuffPurchaseCmd>());
    }

    [Fact]
    public void StuffNotYetOwnedIsBoughtAsAWholeTier()
    {
        // BitDecrement gives the largest float below the price, the closest the money can come
        // without being enough.
        SetMoney(MathF.BitDecrement(Prog.GetLvlCost(0)));
        Assert.False(EStuffId.Watch.ToModel().IsPurchasable);

        SetMoney(Prog.GetLvlCost(0));
        Buy(new StuffPurchaseCmd(EStuffId.Watch));

        // A single command without IsBulk takes the Watch from 0 to 10, with one event per level
        // but only one price paid.
        Assert.Equal(Enumerable.Range(1, 10), Take<StuffPurchasedEvent>().Select(each => each.NewLvl));
        Assert.Equal(0, Modeler.Game.Money);
    }

    [Fact]
    public void BulksStopAtEachTierThenAtTheGroupThenAtTheArea()
    {
        SetMoney(1e9f);
        // Money is no limit here. The House goes from 1 to 10, then to 19, where it waits for the
        // rest of its group.
        Assert.Equal([10, 19, 19], [BuyBulk(EStuffId.House), BuyBulk(EStuffId.House), BuyBulk(EStuffId.House)]);
        Assert.False(House.IsPurchGroup);

        // One bulk purchase of each of these lifts the group's hold, so the House can pass 19 and
        // stops at 29 for the area.
        foreach (var id in (EStuffId[])[EStuffId.Car, EStuffId.Road, EStuffId.Yard, EStuffId.Statue])
            BuyBulk(id);
        Assert.Equal([20, 29, 29], [BuyBulk(EStuffId.House), BuyBulk(EStuffId.House), BuyBulk(EStuffId.House)]);
        Assert.False(House.IsPurchArea);
    }

    [Fact]
    public void BoughtLevelsAndTheirIncomeSurviveARelaunch()
    {
        var before = GServices.Income.TapStable;
        SetMoney(1e6f);
        BuyBulk(EStuffId.House);
        var (tap, passive) = (GServices.Income.TapStable, GServices.Income.PassiveStable);

        _game.Relaunch();

        Assert.Equal(10, House.Lvl);
        Assert.True(tap > before);
        AssertClose(tap, GServices.Income.TapStable);
        AssertClose(passive, GServices.Income.PassiveStable);
    }

    [Fact]
    public void BulkPriceIsExactAfterAFortuneIsGone()
    {
        var threeLvls = Prog.GetLvlCost(2) + Prog.GetLvlCost(3) + Prog.GetLvlCost(4);
        // Floats near 1e20 lie trillions apart, so a bulk price derived from sums of that size
        // would lose these small costs.
        SetMoney(1e20f);
        SetMoney(threeLvls + 1);
        // From level 1 the money buys levels 2, 3 and 4, and the 1 left over does not reach level
        // 5.
        Assert.Equal((4, threeLvls), (House.BulkLvl, House.BulkCost));

        Assert.Equal(4, BuyBulk(EStuffId.House));
        Assert.Equal(1, Modeler.Game.Money);

        SetMoney(-5);
        // When nothing is affordable, the bulk falls back to the next single level and its price.
        Assert.Equal((false, 5, Prog.GetLvlCost(5)), (House.IsPurchasable, House.BulkLvl, House.BulkCost));
    }

    [Fact]
    public void StateEventsComeOnlyWhenSomethingChanged()
    {
        SetMoney(0);
        // Throws away the events caused by setting the money to 0, so the checks below see only
        // their own.
        Take<StuffPurchStateChangedEvent>();

        SetMoney(Prog.GetLvlCost(2) - 1);
        Assert.Empty(Take<StuffPurchStateChangedEvent>());

        SetMoney(Prog.GetLvlCost(2));
        Assert.Equal(14, Take<StuffPurchStateChangedEvent>().Count);
    }

    [Fact]
    public void DiscountUpgradeRepricesEveryStuff()
    {
        var price = House.BulkCost;
        // The value is set without a purchase, so the costs are recomputed and the event is
        // created by hand.
        EUpgradeId.StuffsCost.ToModel().Value = 0.5f;
        Prog.UpdateLvlsCosts();
        EcsUtil.Create(new UpgradePurchasedEvent(EUpgradeId.StuffsCost, Cost: 1));

        SetMoney(0);

        Assert.Equal(price / 2, House.BulkCost);
        Assert.Equal(StuffExt.IdsCount, Take<StuffPurchStateChangedEvent>().Count);
    }

    [Fact]
    public void DuringARelocationFreeCommandsBuyOneStepAndPaidOnesWait()
    {
        SetMoney(1e6f);
        EcsUtil.Create<AreaChangeCmd>();

        Buy(new(EStuffId.House, IsFree: true, IsBulk: true), new(EStuffId.Car));

        // The free bulk command gives one level, from 1 to 2, and takes no money, while the paid
        // one stays queued.
        Assert.Equal((2, 1e6f), (House.Lvl, Modeler.Game.Money));
        Assert.Equal([new StuffPurchaseCmd(EStuffId.Car)], Take<StuffPurchaseCmd>());
    }

    [Fact]
    public void NothingRunsPastTheLastLevel()
    {
        SetAllLvls(Prog.MaxLvl - 1);

        // The first command reaches the last level and the second must change nothing.
        Buy(new(EStuffId.House, IsFree: true), new(EStuffId.House, IsFree: true));

        Assert.Equal((Prog.MaxLvl, false), (House.Lvl, House.IsPurchMaxNotReached));
        Assert.Equal(Prog.GetLvlCost(Prog.MaxLvl), GServices.Money.GetMinReward());
        Assert.Equal(
            StuffExt.IdsCount * Prog.GetLvlsCost(210, 239),
            GServices.Area.GetAreaTotalInvestMoney(7, isMinForAreaChange: false));
    }

    [Fact]
    public void NearestSceneDecidesAStoryLockUntilItIsTold()
    {
        GameSettings.Init(BuildSwitches.Release);
        Datas.Story.Scenes = [SceneLockingHouseAt(5), SceneLockingHouseAt(8)];
        Consts.STORY._LAST_SCENE = 2;
        Modeler.Game.StoryNextId = 0;
        GServices.Story.UpdateLocksMap();
        SetMoney(1e6f);
        // The nearer scene locks level 5, so buying stops at 4 and a second try gains nothing.
        Assert.Equal([4, 4], [BuyBulk(EStuffId.House), BuyBulk(EStuffId.House)]);
        Assert.True(GServices.Story.IsStuffLocked(House));

        // With the first scene told, the lock at 8 counts and buying stops at 7. The map is
        // rebuilt before the state system runs, so that the new lock is the one in force.
        Modeler.Game.StoryNextId = 1;
        GServices.Story.UpdateLocksMap();
        EcsUtil.Create<StorySceneEndedEvent>();
        Run<StuffsPurchStateSystem>();
        Assert.Equal(7, BuyBulk(EStuffId.House));
    }

    private static DataStoryScene SceneLockingHouseAt(int lvl) => new()
    {
        Targets = new(),
        Locks = new() { All = [new() { Stuff = EStuffId.House, Lvl = lvl }] },
        Asset = null!,
    };

    private static void SetMoney(float money)
    {
        Modeler.Game.Money = money;
        Run<StuffsPurchStateSystem>();
    }

    /// <summary>
    /// All commands exist before the single run, so they are judged together in one pass.
    /// </summary>
    private static void Buy(params StuffPurchaseCmd[] cmds)
    {
        foreach (var cmd in cmds)
            EcsUtil.Create(cmd);
        Run<StuffsPurchaseSystem>();
    }

    /// <summary>
    /// Returns the level reached, not the number bought, so the same result twice means the second
    /// call bought nothing.
    /// </summary>
    private static int BuyBulk(EStuffId id)
    {
        Buy(new StuffPurchaseCmd(id, IsBulk: true));
        return id.ToModel().Lvl;
    }
}
