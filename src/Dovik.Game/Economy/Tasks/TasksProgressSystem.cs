/*
 * Turns progress events into completed tasks: a task whose progress has reached its target is
 * marked, announced with a TaskCompletedEvent and added to the QA totals. The reward is not paid
 * here but in TasksSystem, once the player takes it.
 */
namespace Dovik.Game.Economy;

/// <summary>Completes the tasks that have reached their target.</summary>
public sealed class TasksProgressSystem : ASystem
{
    private readonly EcsFilter<TaskProgressChangedEvent> _progressFilter = Filter<TaskProgressChangedEvent>();

    public override void Run()
    {
        foreach (var change in _progressFilter)
        {
            var task = Modeler.Game.Tasks[change.SlotId];
            // One slot can have several progress events in a run; without the IsCompleted check
            // its rewards would enter the totals more than once.
            if (!task.IsCompleted && task.CurrProgress >= task.TargProgress)
                Complete(task, change.SlotId);
        }
    }

    private static void Complete(ModelTask task, int slotId)
    {
        task.IsCompleted = true;
        Ecs.Create(new TaskCompletedEvent(slotId));
        // The type's counting system is switched off once no slot holds an open task of that type;
        // TasksSetRandomSystem switches it on again when it draws the type.
        if (!Modeler.Game.Tasks.Any(other => other.Type == task.Type && !other.IsCompleted))
            EcsUtil.TurnSystem(ATaskSystem.OfTask(task.Type)!.Name, false);

        var (qa, type) = (Modeler.QA, (int)task.Type);
        qa.MoneyRewardTasks += task.RewardMoney;
        qa.GoldRewardTasks += task.RewardGold;
        qa.TasksCompletedCountMap[type]++;
        qa.TasksMoneyRewardsMap[type] += task.RewardMoney;
        qa.TasksGoldRewardsMap[type] += task.RewardGold;
    }
}
