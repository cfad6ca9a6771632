namespace Dovik.Game.Economy;

/// <summary>The three tasks in a line each, shown for a moment when one of them is completed.</summary>
public sealed class UITasksShortList : Component, IFixedUpdate
{
    private const float SecsForShow = 4;
    private const float Padding = 14;

    private readonly UITasksShortListAnim _anim;
    private readonly UITaskShortItem[] _items =
        [.. Enumerable.Range(0, TasksService.SlotsCount).Select(_ => new UITaskShortItem())];

    /// <param name="list">The node that the animation slides; the lines are put into it.</param>
    public UITasksShortList(Node list, UITasksShortListAnim anim)
    {
        _anim = anim;

        // Not a Kit.Panel: the list comes unasked, and must not interrupt a finger that holds the screen.
        var plate = new Image(Plates.Outlined(Theme.Panel, 34));
        this.Sized(UITaskShortItem.Width + 2 * Padding, _items.Length * UITaskShortItem.Height + 2 * Padding)
            .Having(new Mask())
            .With(list.Fill().Inactive().With(plate.Fill(), Kit.Column(gap: 0, _items)));
    }

    public double HideTime { get; private set; }

    public bool IsShown { get; private set; }

    public bool IsShowQueued { get; private set; }

    /// <summary>The tasks in the order of the list; none unless a reward is waiting.</summary>
    public static List<ModelTask> GetSortedTasks()
    {
        var tasks = Modeler.Game.Tasks?.OfType<ModelTask>().ToList() ?? [];
        return tasks.Exists(task => task.IsRewardWaiting)
            ? [.. tasks.OrderByDescending(task => task.IsRewardTaken).ThenByDescending(task => task.ProgressRatio)]
            : [];
    }

    /// <summary>A list that is already out goes back in first, and returns with its lines up to date.</summary>
    public void ShowList()
    {
        ForceHide();
        IsShowQueued = IsEnabled = true;
    }

    public void ForceHide() => HideTime = Time.Now;

    public void FixedUpdate()
    {
        if (IsShown)
            HideWhenDue();
        else if (IsShowQueued)
            ShowQueued();
        else
            IsEnabled = false;
    }

    private void HideWhenDue()
    {
        if (Time.Now < HideTime)
            return;

        if (!_anim.IsShown)
            IsShown = false;
        else if (!_anim.IsPlaying)
            _anim.HideList();
    }

    private void ShowQueued()
    {
        IsShowQueued = false;
        var tasks = GetSortedTasks();
        if (tasks.Count == 0)
            return;

        foreach (var (item, task) in _items.Zip(tasks))
            item.SetTask(task);

        _anim.ShowList();
        IsShown = true;
        HideTime = Time.Now + SecsForShow;
    }
}
