/*
 * Checks how tasks are dealt, counted, completed, paid and shown. Tasks live in the slots of the
 * model, and each type has its own system that fills in a new task and counts its events. Deal
 * puts a chosen type into slot 0 to test that system alone, Redraw goes through the reward and the
 * random draw, and Complete fills up the task in a slot. Since a slot's object is replaced by a
 * draw, tests keep the old reference when they need it and read the slot again for the new one.
 */
namespace Dovik.Game.Tests;

public sealed class TasksTests
{
    private static ModelTask[] Tasks => Modeler.Game.Tasks;

    [Fact]
    public void TheFirstTaskIsTheCarAndItsRewardIsTakenOnceByPointer()
    {
        using var game = TestGame.Start();
        Modeler.Game.TutorialStuffUpDone = false;
        // The slots are emptied before Init runs again, so that the first task is dealt anew with
        // the tutorial step still undone.
        Array.Clear(Tasks);
        Reinit();
        game.Step();
        var task = Tasks[0];
        Assert.Equal((ETaskType.UpStuff, EStuffId.Car), (task.Type, task.TargStuff));

        game.Tap("TasksButton");
        game.Run(0.5f);
        // The task is unfinished here, so pressing the button's place must leave the same object
        // in the slot.
        game.Tap(game.Find("Task0/Take").WorldPosition);
        Assert.Same(task, Tasks[0]);

        game.BuyForFree(EStuffId.Car, lvls: Consts.AREA.LVLS_IN_TIER - 1);
        Assert.True(task.IsCompleted);
        var money = Modeler.Game.Money;
        EcsUtil.Create(new TaskTakeRewardCmd(0));
        // Both commands reach the system in one run, and the money may rise by one reward only.
        EcsUtil.Create(new TaskTakeRewardCmd(0));
        Rules.Run<TasksSystem>();
        Rules.AssertClose(money + task.RewardMoney, Modeler.Game.Money);

        game.Step();
        Complete(game, slotId: 1);
        // The finished task is kept here, because after the tap the row has to match whatever the
        // slot then holds.
        var second = Tasks[1];
        game.Tap("Task1/Take");
        Assert.True(second.IsRewardTaken);
        Assert.Contains(UITaskFullItem.GetInfoStr(Tasks[1]), game.TextOf("Task1"));
    }

    [Fact]
    public void DrawsNeverRepeatSoonNorAskForTheImpossible()
    {
        using var game = TestGame.Start(mode: Moder.EMode.Ab16Rv);
        var seen = new HashSet<ETaskType>();
        var recent = new Queue<ETaskType>();
        for (var draw = 0; draw < 200; draw++)
        {
            var slotId = draw % TasksService.SlotsCount;
            // The type about to be replaced joins the queue before the draw, so it cannot come
            // straight back either. The queue is then cut to the latest CountBeforeRepeat types.
            recent.Enqueue(Tasks[slotId].Type);
            if (recent.Count > Consts.Tasks.CountBeforeRepeat)
                recent.Dequeue();

            var task = Redraw(slotId);
            Assert.DoesNotContain(task.Type, recent);
            Assert.Distinct(Tasks.Select(each => each.Type));
            Assert.True(task.TargProgress > 0 && (task.RewardMoney > 0 || task.RewardGold > 0));
            Assert.DoesNotContain(Stringer.NoTranslation, UITaskFullItem.GetInfoStr(task));
            seen.Add(task.Type);
        }

        // These two types must stay undrawn, and 200 draws must bring up each of the others.
        // Except keeps the order of the enum, which the expected list follows.
        Assert.Equal([ETaskType.AreaChange, ETaskType.UpAnyStuff], Enum.GetValues<ETaskType>().Except(seen));

        // At this level no stuff has a level left to buy in the area, and boosts owned for ever
        // leave no long boost to ask for.
        Rules.SetAllLvls(Consts.AREA.LVLS_IN_AREA - 1);
        Modeler.Game.IsBoostForeverPurchased = true;
        ETaskType[] impossible =
        [
            ETaskType.UpStuff, ETaskType.UpStuffOfType, ETaskType.UnlockStuff,
            ETaskType.LongBoostPassive, ETaskType.LongBoostTap,
        ];
        Assert.Empty(Enumerable.Range(0, 100).Select(draw => Redraw(draw % 3).Type).Intersect(impossible));
    }

    [Fact]
    public void LevelTasksAimNoHigherThanTheStoryAllows()
    {
        using var game = TestGame.Start();
        GameSettings.Init(BuildSwitches.Release);
        Datas.Story.Scenes = [SceneLockingTripodAt(8)];
        Consts.STORY._LAST_SCENE = 1;
        Modeler.Game.StoryNextId = 0;
        GServices.Story.UpdateLocksMap();
        // The others stand at the top of what the area allows, which leaves the Tripod as the one
        // stuff that can be raised.
        foreach (var stuff in Modeler.Game.Stuffs)
            stuff.Lvl = stuff.Id == EStuffId.Tripod ? 2 : Consts.AREA.LVLS_IN_AREA - 1;

        var task = Deal(ETaskType.UpStuff);
        // A lock at 8 lets the Tripod reach 7, so from level 2 the task may ask for 5.
        Assert.Equal((EStuffId.Tripod, 5), (task.TargStuff, task.TargProgress));
        Assert.False(ATaskSystem.OfTask(ETaskType.UpStuffOfType)!.IsPossible);

        EStuffId.Tripod.ToModel().Lvl = 7;
        Assert.False(ATaskSystem.OfTask(ETaskType.UpStuff)!.IsPossible);

        // Moving past the scene lifts its lock once the map is rebuilt, and the Tripod at 7 can be
        // asked for 3 more.
        Modeler.Game.StoryNextId = 1;
        GServices.Story.UpdateLocksMap();
        Assert.Equal(3, Deal(ETaskType.UpStuff).TargProgress);
        Assert.True(ATaskSystem.OfTask(ETaskType.UpStuffOfType)!.IsPossible);
    }

    [Theory]
    [InlineData(ETaskType.GetMoney, 30)]
    [InlineData(ETaskType.SpendMoney, 7)]
    [InlineData(ETaskType.GetGold, 5)]
    [InlineData(ETaskType.SpendGold, 2)]
    [InlineData(ETaskType.TapsCount, 1)]
    [InlineData(ETaskType.MoneyBubbles, 1)]
    [InlineData(ETaskType.UpStuff, 2)]
    [InlineData(ETaskType.UpStuffOfType, 3)]
    [InlineData(ETaskType.UnlockStuff, 0)]
    [InlineData(ETaskType.LongBoostPassive, 0)]
    [InlineData(ETaskType.LongBoostTap, 1)]
    public void EachTypeCountsOnlyItsOwnEvents(ETaskType type, float progress)
    {
        // Events of many kinds are created first and the one system runs once over them. Gains and
        // spendings are summed apart: 10 + 20 = 30 against 7. Five taps or bubbles within a single
        // run count as 1. The House is bought twice and skills three times, and purchases with
        // NewLvl 2 unlock nothing.
        using var game = TestGame.Start();
        var task = Deal(type);
        foreach (var delta in new[] { 10, -7, 20 })
            EcsUtil.Create(new MoneyChangedEvent(delta));
        foreach (var delta in new[] { 5, -2 })
            EcsUtil.Create(new GoldChangedEvent(delta));
        EStuffId[] bought = [EStuffId.House, EStuffId.House, EStuffId.Skill0, EStuffId.Skill1, EStuffId.Skill4];
        foreach (var stuff in bought)
        {
            EcsUtil.Create(new StuffPurchasedEvent(stuff, NewLvl: 2));
            EcsUtil.Create<TapHoldStartedEvent>();
            EcsUtil.Create<MoneyBubbleCaughtEvent>();
        }

        EcsUtil.Create(new BoostActivatedEvent(BoostId.LongTap));
        ATaskSystem.OfTask(type)!.Run();
        Assert.Equal(progress, task.CurrProgress);
    }

    [Fact]
    public void HoldingCountsOnlyTheSecondsHeld()
    {
        using var game = TestGame.Start();
        var task = Deal(ETaskType.HoldForSecs);
        game.Hold(seconds: 2);
        game.Run(5);
        game.Hold(seconds: 2);
        // Two holds of two seconds make about 4, and the five seconds between them add nothing.
        // The lower bound leaves room for each hold to get started.
        Assert.InRange(task.CurrProgress, 3.3f, 4.1f);
    }

    [Fact]
    public void AnIncomeTaskCountsRisesAndIsNotSetBackByADrop()
    {
        using var game = TestGame.Start();
        var task = Deal(ETaskType.UpIncomePassive);
        // A target out of reach keeps the task from completing, so the progress can be compared
        // with the exact rise.
        task.TargProgress = float.MaxValue;
        var before = GServices.Income.PassiveUpgraded;
        game.BuyForFree(EStuffId.House, lvls: 3);
        var rise = task.CurrProgress;
        Assert.True(rise > 0);
        Rules.AssertClose(GServices.Income.PassiveUpgraded - before, rise);

        // Addition0 is the income that rises are measured from. Ten times as much makes the next
        // purchase look like a drop: progress stays, the base comes down to the present income,
        // and the purchase after that counts again.
        task.Addition0 *= 10;
        game.BuyForFree(EStuffId.House, lvls: 1);
        Assert.Equal(rise, task.CurrProgress);
        game.BuyForFree(EStuffId.House, lvls: 1);
        Assert.True(task.CurrProgress > rise);
    }

    [Fact]
    public void ABoostTaskDoesNotOutliveTheBoostsBoughtForEver()
    {
        using var game = TestGame.Start();
        var task = Deal(ETaskType.LongBoostTap);
        Modeler.Game.IsBoostForeverPurchased = true;
        game.Step();
        Assert.True(task.IsCompleted);
    }

    [Fact]
    public void TheShortListWaitsForAFreeScreenAndTheRewardForARelaunch()
    {
        using var game = TestGame.Start();
        game.Tap("TasksButton");
        Complete(game, slotId: 1);
        game.Run(2);
        // The short list holds back while the tasks screen is open and appears once that is
        // closed.
        Assert.False(game.IsShown("ShortList/List"));

        game.Tap("Tasks/Close");
        game.Run(1);
        Assert.StartsWith(UITaskFullItem.GetInfoStr(Tasks[1]), game.TextOf("ShortList/List"));

        Complete(game, slotId: 2);
        // The list may still be showing the earlier task, so the test waits until the second
        // showing has left the queue before it checks the place.
        game.RunUntil(() => !UIRoot.Main.TasksPanel.ShortList.IsShowQueued, maxSeconds: 2);
        game.Run(1);
        Assert.Equal(0, game.Find("ShortList/List").Position.X);
        game.RunUntil(() => !game.IsShown("ShortList/List"), maxSeconds: 5);

        var types = Tasks.Select(task => task.Type).ToList();
        game.Relaunch();
        Assert.Equal(types, Tasks.Select(task => task.Type));
        // Two tasks are complete with their rewards not taken, and both are still counted after
        // the relaunch.
        Assert.Equal("2", game.TextOf("TasksButton/Badge"));
    }

    private static DataStoryScene SceneLockingTripodAt(int lvl) => new()
    {
        Targets = new(),
        Locks = new() { All = [new() { Stuff = EStuffId.Tripod, Lvl = lvl }] },
        Asset = null!,
    };

    private static void Reinit() => EcsStartup.Systems!.All.OfType<TasksSystem>().Single().Init();

    /// <summary>
    /// Skips the random draw and its checks of what is possible, so any type that has a system can
    /// be dealt. The other slots keep their tasks.
    /// </summary>
    private static ModelTask Deal(ETaskType type)
    {
        var task = Tasks[0] = new ModelTask { Type = type };
        ATaskSystem.OfTask(type)!.FillNewTask(task);
        return task;
    }

    /// <summary>
    /// Marks the task complete without progress and takes its reward. The order of the systems
    /// matters: the first frees the slot and the second fills it, which is why the slot is read
    /// again at the end.
    /// </summary>
    private static ModelTask Redraw(int slotId)
    {
        Tasks[slotId].IsCompleted = true;
        EcsUtil.Create(new TaskTakeRewardCmd(slotId));
        Rules.Run<TasksSystem>();
        Rules.Run<TasksSetRandomSystem>();
        return Tasks[slotId];
    }

    /// <summary>
    /// Progress is set by type and not by slot, which reaches the right task because the slots hold
    /// different types. The step lets the systems and the screen react.
    /// </summary>
    private static void Complete(HeadlessGame game, int slotId)
    {
        GServices.Tasks.SetProgress(Tasks[slotId].Type, Tasks[slotId].TargProgress);
        game.Step();
    }
}
