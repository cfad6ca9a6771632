/*
 * Run reads the task events and refreshes just the views they touch: a new task redraws its whole
 * row, progress redraws the progress part, and a completion or a taken reward also updates the
 * badge on the panel's button. Rows are found by slot id, which is their index on the screen. Init
 * draws everything once from the model, since a loaded game may already hold tasks.
 */
namespace Dovik.Game.Economy;

/// <summary>Carries the changes of the tasks to their screen, the button's badge and the short list.</summary>
public sealed class TasksUISystem : ASystem
{
    private readonly EcsFilter<TaskAppearedEvent> _appearedFilter = Filter<TaskAppearedEvent>();
    private readonly EcsFilter<TaskProgressChangedEvent> _progressFilter = Filter<TaskProgressChangedEvent>();
    private readonly EcsFilter<TaskCompletedEvent> _completableFilter = Filter<TaskCompletedEvent>();
    private readonly EcsFilter<TaskRewardTakenEvent> _rewardTakenFilter = Filter<TaskRewardTakenEvent>();
    /// <summary>
    /// Remembers a completion until the short list can be shown, possibly many runs after its
    /// event. Several completions in the meantime lead to one showing.
    /// </summary>
    private bool _shouldShowTaskShortList;

    private static IReadOnlyList<UITaskFullItem> Rows => UIRoot.TasksScreen.Tasks;

    private static UITasksPanel Panel => UIRoot.Main.TasksPanel;

    public override void Init()
    {
        foreach (var row in Rows)
            SyncWhole(row);

        Panel.Button.SyncCompletedIndicator();
    }

    public override void Run()
    {
        foreach (var appeared in _appearedFilter)
            SyncWhole(Rows[appeared.SlotId]);

        // A hidden screen needs no updates here, as UITasksScreen.Show syncs the progress of its
        // rows.
        if (UIRoot.TasksScreen.IsScreenShown)
        {
            foreach (var change in _progressFilter)
                Rows[change.SlotId].SyncTaskProgress();
        }

        foreach (var completed in _completableFilter)
        {
            Rows[completed.SlotId].SyncTaskProgress();
            _shouldShowTaskShortList = true;
        }

        if (!_completableFilter.IsEmpty || !_rewardTakenFilter.IsEmpty)
            Panel.Button.SyncCompletedIndicator();

        // The list waits until no screen is open and the Fire boost has ended; the flag is cleared
        // first so that it is shown once.
        if (_shouldShowTaskShortList && !UIRoot.Screener.IsAnyShown && !BoostId.Fire.ToModel().IsActive)
        {
            _shouldShowTaskShortList = false;
            Panel.ShortList.ShowList();
        }
    }

    private static void SyncWhole(UITaskFullItem row)
    {
        row.SyncTaskDetails();
        row.SyncTaskProgress();
    }
}
