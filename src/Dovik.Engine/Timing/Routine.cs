namespace Dovik.Engine.Timing;

/// <summary>Work that is spread over frames. A component starts it, and it ends with that component.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private TaskCompletionSource? _ended;
    private Wait _wait;
    private long _waitFrame;
    private bool _isListed;

    internal Routine(IEnumerator<Wait> steps) => _steps.Push(steps);

    public bool IsDone { get; private set; }

    public void Stop()
    {
        if (IsDone)
            return;

        IsDone = true;
        if (_isListed)
            Scene.Current.Routines.Set(this, false);
    }

    /// <summary>Runs steps with no owner but the task, which ends with them and takes their exception.</summary>
    internal static Task RunAsTask(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps) { _ended = new TaskCompletionSource() };
        routine.Start();
        return routine._ended.Task;
    }

    internal void Start()
    {
        _isListed = true;
        Scene.Current.Routines.Set(this, true);
        Advance();
    }

    internal void Resume(bool isEndOfFrame)
    {
        if (_wait.IsEndOfFrame == isEndOfFrame && (isEndOfFrame || _waitFrame != Time.Frame))
            Advance();
    }

    private void Advance()
    {
        try
        {
            if (!_wait.IsOver || !RunToEnd())
                return;

            Stop();
            _ended?.SetResult();
        }
        catch (Exception failure)
        {
            Stop();
            if (_ended?.TrySetException(failure) != true)
                Log.Exception(failure);
        }
    }

    /// <summary>Runs until the steps have to wait (false) or are over (true).</summary>
    private bool RunToEnd()
    {
        while (!IsDone && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop();
                continue;
            }

            _wait = steps.Current;
            _waitFrame = Time.Frame;
            if (_wait.Steps != null)
                _steps.Push(_wait.Steps);
            else if (_wait.Condition?.Invoke() != true)
                return false;
        }

        return true;
    }
}
