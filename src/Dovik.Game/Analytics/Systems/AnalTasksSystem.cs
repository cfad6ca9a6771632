/*
 * Reports tasks as given, completed and rewarded, and counts completions in total and by type.
 */
namespace Dovik.Game.Analytics;

public sealed class AnalTasksSystem : AAnalSystem
{
    private readonly EcsFilter<TaskRewardTakenEvent> _rewarded = Filter<TaskRewardTakenEvent>();
    private readonly EcsFilter<TaskAppearedEvent> _appeared = Filter<TaskAppearedEvent>();
    private readonly EcsFilter<TaskCompletedEvent> _completed = Filter<TaskCompletedEvent>();

    public override void Run()
    {
        // This event carries the task's type itself. The other two name a slot, whose type is
        // looked up.
        foreach (var task in _rewarded)
            AnalEventer.LogTaskAction(task.TaskId, AnalEventer.ETaskAction.RewardTaken);

        foreach (var task in _appeared)
            AnalEventer.LogTaskAction(TypeIn(task.SlotId), AnalEventer.ETaskAction.Given);

        foreach (var task in _completed)
        {
            var type = TypeIn(task.SlotId);
            var same = Counters.TasksCompletedCountMap.Increase(type);
            var total = ++Counters.TasksTotalCompletedCount;
            AnalEventer.LogTaskAction(type, AnalEventer.ETaskAction.Completed, same, total);
        }
    }

    /// <summary>
    /// The slot must still hold its task when the event is read, as an empty one would throw here.
    /// </summary>
    private static ETaskType TypeIn(int slot) => Modeler.Game.Tasks[slot]!.Type;
}
