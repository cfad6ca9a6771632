/*
 * Commands ask a task system to change a slot, and events tell the other systems what has happened
 * to it.
 */
namespace Dovik.Game.Economy;

public record struct TaskTakeRewardCmd(int SlotId);

public record struct TaskSetRandomCmd(int SlotId);

public record struct TaskAppearedEvent(int SlotId);

public record struct TaskProgressChangedEvent(int SlotId);

public record struct TaskCompletedEvent(int SlotId);

public record struct TaskRewardTakenEvent(int SlotId, ETaskType TaskId);

public record struct TasksChainCreatedEvent;
