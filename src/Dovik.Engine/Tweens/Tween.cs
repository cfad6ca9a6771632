namespace Dovik.Engine.Tweens;

/// <summary>
/// A change over game time. It plays as soon as it is made, and can be played again in either direction.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private double _elapsed;
    private long _cycle;
    private bool _isBackwards;
    private bool _isKilled;

    protected Tween() => Play();

    public bool IsPlaying { get; private set; }

    public bool IsComplete { get; private set; }

    /// <summary>The length of one cycle, in seconds.</summary>
    public float Duration { get; protected set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal bool IsYoyo { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Rewound { get; set; }

    internal float Length => Loops == Forever ? float.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>Counts rewinds, kills and completions, so that a step can tell when a callback caused one.</summary>
    protected int Interruptions { get; private set; }

    public void Play() => SetPlaying(true);

    public void Pause() => SetPlaying(false);

    public void PlayForward()
    {
        _isBackwards = false;
        SetPlaying(!IsComplete);
    }

    public void PlayBackwards()
    {
        _isBackwards = true;
        SetPlaying(_elapsed > 0);
    }

    public void Restart()
    {
        Rewind();
        PlayForward();
    }

    /// <summary>Goes back to the start and pauses there.</summary>
    public void Rewind()
    {
        Interrupt();
        if (!_isKilled)
            Reset();
    }

    /// <summary>Jumps to the end, with the callbacks on the way. An endless tween has no end to jump to.</summary>
    public void Complete()
    {
        if (_isKilled || Loops == Forever)
            return;

        Interrupt();
        Seek(Length);
    }

    /// <summary>Stops for good where it is, with no callback.</summary>
    public void Kill()
    {
        Interrupt();
        _isKilled = true;
    }

    internal void Advance(float seconds)
    {
        Seek(_elapsed + (_isBackwards ? -seconds : seconds));
        if (!_isBackwards || _elapsed > 0)
            return;

        Rewind();
        Rewound?.Invoke();
    }

    internal void Reset()
    {
        _elapsed = 0;
        _cycle = 0;
        IsComplete = false;
        ShowStart();
    }

    internal void Seek(double time)
    {
        var (wasComplete, interruptions) = (IsComplete, Interruptions);
        _elapsed = Math.Clamp(time, 0, Length);
        IsComplete = time >= Length;
        if (wasComplete && IsComplete)
            return;

        if (time < Delay)
        {
            ShowStart();
            return;
        }

        ShowCycles();
        if (!IsComplete || interruptions != Interruptions)
            return;

        Pause();
        Completed?.Invoke();
    }

    /// <summary>Shows the moment that lies so many seconds into a cycle.</summary>
    protected abstract void Show(float time);

    /// <summary>Undoes whatever has been shown.</summary>
    protected abstract void ShowStart();

    private void ShowCycles()
    {
        var time = _elapsed - Delay;
        var cycle = IsComplete || Duration <= 0 ? Math.Max(0, Loops - 1) : (long)(time / Duration);
        if (cycle > _cycle && !IsYoyo)
        {
            Show(Duration);
            ShowStart();
        }

        _cycle = cycle;
        var within = IsComplete ? Duration : (float)(time - cycle * (double)Duration);
        Show(IsYoyo && cycle % 2 == 1 ? Duration - within : within);
    }

    private void Interrupt()
    {
        Interruptions++;
        Pause();
    }

    private void SetPlaying(bool isPlaying)
    {
        if (IsPlaying == isPlaying || _isKilled)
            return;

        IsPlaying = isPlaying;
        Scene.Current.Tweens.Set(this, isPlaying);
    }
}
