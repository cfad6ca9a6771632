/*
 * Builds one row per task slot in slot order, so a row's index in Tasks is its slot id, which
 * TasksUISystem relies on.
 */
namespace Dovik.Game.Economy;

public sealed class UITasksScreen : AScreen
{
    public UITasksScreen()
    {
        Tasks = [.. Enumerable.Range(0, TasksService.SlotsCount).Select(slotId => new UITaskFullItem(slotId))];
        this.With(
            Kit.Darker(),
            Kit.Sheet(Kit.Title("TASKS_HEAD"), OnCloseTap, new Vector2(1032, 1010), Kit.Column(gap: 22, Tasks))
                .PoppingIn());
    }

    public IReadOnlyList<UITaskFullItem> Tasks { get; }

    public void OnShowTap() => AskToShow();

    public void OnCloseTap() => AskToClose();

    public override void Show()
    {
        // TasksUISystem passes over plain progress changes while the screen is hidden, so the rows
        // catch up here.
        foreach (var task in Tasks)
            task.SyncTaskProgress();

        base.Show();
    }
}
