/*
 * Leads the player from a completed task to its reward, and then to the bar of the currency that
 * was paid. Run waits for a completion event and a delay, then BeginOnCompletedTask picks the task
 * and remembers its index and currency for the later states. Closing the tasks screen early sends
 * the tutorial back to the open button. Both GiveUp and a taken reward set the done flag that
 * IsWanted reads.
 */
namespace Dovik.Game.Scenery;

/// <summary>Shows how to take the reward for a task.</summary>
public sealed class TutorialTaskRewardSystem : AGuidedTutorialSystem<TutorialTaskRewardSystem.EState>
{
    private readonly EcsFilter<TaskCompletedEvent> _completedFilter = Filter<TaskCompletedEvent>();
    private readonly EcsFilter<TaskRewardTakenEvent> _rewardTakenFilter = Filter<TaskRewardTakenEvent>();
    private int _completedTaskIndex;
    private bool _isRewardGold;

    public enum EState
    {
        WaitCompleted,
        Delay,
        HighlightOpenButton,
        WaitRewardTaken,
        HighlightCurrencyBar,
    }

    protected override bool IsWanted => Config.USE_NEW && !Game.TutorialTasksDone;

    public override void Run()
    {
        switch (State)
        {
            // Tested first, because a player who takes a reward before the guidance begins has
            // shown that they know how.
            case EState.WaitCompleted or EState.Delay when !_rewardTakenFilter.IsEmpty:
                GiveUp();
                break;
            case EState.WaitCompleted when !_completedFilter.IsEmpty:
                GoTo(EState.Delay, Config.TASK_REWARD_FORCE_SECS);
                break;
            case EState.Delay when CanBegin:
                BeginOnCompletedTask();
                break;
            case EState.HighlightOpenButton:
                if (LeadTo(UIRoot.TasksScreen, Links.TasksOpenButton, "TUTORIAL_TASKS_OPEN"))
                    GoTo(EState.WaitRewardTaken);
                break;
            // Must precede the closed-screen case: if the reward is taken and the screen closes
            // before the same run, the tutorial goes on to the currency bar, not back to the
            // button.
            case EState.WaitRewardTaken when !_rewardTakenFilter.IsEmpty:
                Game.TutorialTasksDone = true;
                GoTo(EState.HighlightCurrencyBar, SecsHighlightResult);
                break;
            case EState.WaitRewardTaken when !UIRoot.TasksScreen.IsScreenShown:
                GoTo(EState.HighlightOpenButton);
                break;
            case EState.WaitRewardTaken:
                // The index comes from Game.Tasks, so the link array must keep the same slot
                // order.
                Tutorial.Highlight(Links.TasksItems[_completedTaskIndex], EDarkerType.AroundRT, "TUTORIAL_TASK_TAKE");
                break;
            case EState.HighlightCurrencyBar:
                if (ShowOff(_isRewardGold ? Links.GoldBar : Links.MoneyBar, "TUTORIAL_TASK_PAID"))
                    End();
                break;
        }
    }

    private void BeginOnCompletedTask()
    {
        // Searched only now, after the delay, since the event carries no index to here and the
        // reward must still be waiting; FindIndex gives -1 if none is.
        _completedTaskIndex = Array.FindIndex(Game.Tasks, static task => task.IsRewardWaiting);
        if (_completedTaskIndex < 0)
        {
            GiveUp();
            return;
        }

        // Read before the reward is taken, so the last step does not depend on what the slot holds
        // afterwards.
        _isRewardGold = Game.Tasks[_completedTaskIndex].RewardGold > 0;
        Begin(EState.HighlightOpenButton);
    }

    private void GiveUp()
    {
        Game.TutorialTasksDone = true;
        TurnOff();
    }
}
