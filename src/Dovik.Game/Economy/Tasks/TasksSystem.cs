/*
 * Init goes through the slots and gives each one that lacks a sized task either the tutorial task
 * or a TaskSetRandomCmd, which TasksSetRandomSystem answers with a draw. Run handles the player's
 * TaskTakeRewardCmd and, after paying, asks for the slot's next task in the same way. The slots
 * and the per-type maps are shared through Modeler.Game, and TasksService must have created them
 * before Init.
 */
namespace Dovik.Game.Economy;

/// <summary>Fills the empty slots at the start, and pays the rewards that the player takes.</summary>
public sealed class TasksSystem : ASystem
{
    private readonly EcsFilter<TaskTakeRewardCmd> _rewardsCmdsFilter = Filter<TaskTakeRewardCmd>();

    public override void Init()
    {
        var game = Modeler.Game;
        for (var slotId = 0; slotId < game.Tasks.Length; slotId++)
        {
            // A slot without a target was saved before its first task had been drawn.
            if (game.Tasks[slotId] is { TargProgress: > 0 })
                continue;

            // SetTutorialTask fills this object in place, while a random draw replaces it with
            // another.
            game.Tasks[slotId] = new ModelTask();
            if (slotId == 0 && Consts.TUTORIAL.USE_NEW && !game.TutorialStuffUpDone)
                SetTutorialTask(slotId);
            else
                Ecs.Create(new TaskSetRandomCmd(slotId));
        }
    }

    public override void Run()
    {
        foreach (var cmd in _rewardsCmdsFilter)
            TakeReward(cmd.SlotId);

        _rewardsCmdsFilter.DestroyAll();
    }

    private static void SetTutorialTask(int slotId)
    {
        var task = Modeler.Game.Tasks[slotId];
        task.Type = ETaskType.UpStuff;
        task.Addition0 = (int)EStuffId.Car;
        // This is what TaskUpStuffSystem would ask of a stuff at level 1 with no story lock in the
        // way: with 25 levels in a tier, 1 + 25 - 1 % 25 = 25, which is 24 levels away.
        task.TargProgress = Consts.AREA.LVLS_IN_TIER - 1;
        task.RewardMoney = TaskUpStuffSystem.RewardMoney * EUpgradeId.TaskReward.ToModel().Value;
        // A draw for another slot must hold this type back, just as if it had been drawn.
        Modeler.Game.TasksRepeatsMap[(int)task.Type] = TasksSetRandomSystem.InSlot;
        Ecs.Create(new TaskAppearedEvent(slotId));
    }

    private static void TakeReward(int slotId)
    {
        var task = Modeler.Game.Tasks[slotId];
        // IsRewardTaken is set below, and a command for a task with no reward waiting must neither
        // pay nor trigger a draw.
        if (!task.IsRewardWaiting)
            return;

        // Raised before the next draw, because TaskTapsCountSystem multiplies its target by this
        // level.
        Modeler.Game.TasksLvlsMap[(int)task.Type]++;
        // Replaces InSlot with a countdown that drops by one per draw. With 2, the type is held
        // back from the next two draws, the refill of this slot being the first, unless no fresher
        // type is possible.
        Modeler.Game.TasksRepeatsMap[(int)task.Type] = Consts.Tasks.CountBeforeRepeat;
        GServices.Money.Change(task.RewardMoney, isReward: true);
        GServices.Gold.Earn(task.RewardGold, GoldService.EEarnSource.Task);
        task.IsRewardTaken = true;
        Ecs.Create(new TaskRewardTakenEvent(slotId, task.Type));
        Ecs.Create(new TaskSetRandomCmd(slotId));
    }
}
