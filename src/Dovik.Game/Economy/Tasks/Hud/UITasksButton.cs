namespace Dovik.Game.Economy;

/// <summary>Opens the tasks screen. It counts the rewards that wait there, and pulses while there are any.</summary>
public sealed class UITasksButton : Component, IFixedUpdate
{
    private const float SecsBeforePulse = 2;
    private const float SecsBetweenPulses = 2.5f;

    private readonly UITasksShortListAnim _anim;
    private readonly UITasksShortList _shortList;
    private readonly UIIndicator _completedIndicator = new();

    /// <param name="body">The node that the animation pulses; the button is put into it.</param>
    public UITasksButton(Node body, UITasksShortListAnim anim, UITasksShortList shortList)
    {
        _anim = anim;
        _shortList = shortList;
        var button = Kit.IconButton(Theme.Neutral, "tasks", OnTap);
        Node.Size = button.Node.Size;
        this.With(body.Fill().With(button, _completedIndicator.Named("Badge").Right(-16).Top(-16)));
    }

    public bool IsPulsing { get; private set; }

    public double NextPulseTime { get; private set; }

    public void OnTap()
    {
        UIRoot.TasksScreen.OnShowTap();
        _shortList.ForceHide();
    }

    public void SyncCompletedIndicator()
    {
        var waiting = Modeler.Game.Tasks.Count(task => task.IsRewardWaiting);
        _completedIndicator.Set(waiting);
        IsPulsing = waiting > 0;
        NextPulseTime = Time.Now + SecsBeforePulse;
    }

    public void FixedUpdate()
    {
        if (!IsPulsing || Time.Now < NextPulseTime)
            return;

        NextPulseTime = Time.Now + SecsBetweenPulses;
        _anim.PlayPulse();
    }
}
