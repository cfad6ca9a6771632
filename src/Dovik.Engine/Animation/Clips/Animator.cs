namespace Dovik.Engine.Animation;

/// <summary>Plays one clip at a time, chosen by bool parameters. Going inactive stops it and clears them.</summary>
public sealed class Animator : Component, IUpdate
{
    private readonly Dictionary<string, (AnimationClip WhenTrue, AnimationClip WhenFalse)> _parameters = [];
    private readonly HashSet<string> _raised = [];
    private AnimationClip? _clip;
    private float _time;
    private int _nextEvent;

    /// <summary>Adds a parameter, and the clips that play when it changes.</summary>
    public Animator WithBool(string name, AnimationClip whenTrue, AnimationClip whenFalse)
    {
        _parameters.Add(name, (whenTrue, whenFalse));
        return this;
    }

    public void SetBool(string name, bool value)
    {
        var (whenTrue, whenFalse) = _parameters[name];
        if (value ? _raised.Add(name) : _raised.Remove(name))
            Play(value ? whenTrue : whenFalse);
    }

    /// <summary>Shows the clip's start at once, and drops the events that the last one had not reached.</summary>
    public void Play(AnimationClip clip)
    {
        _clip = clip;
        _time = 0;
        _nextEvent = 0;
        clip.Pose(0);
    }

    public void Update()
    {
        if (_clip is not { } clip)
            return;

        var time = _time += Time.DeltaTime;
        var share = time >= clip.Seconds ? 1 : time / clip.Seconds;
        clip.Pose(share);
        while (_nextEvent < clip.Events.Length && clip.Events[_nextEvent].At <= share)
        {
            clip.Events[_nextEvent++].Raise();
            var wasInterrupted = _clip == null || _time != time;
            if (wasInterrupted)
                return;
        }

        if (share == 1)
            _clip = null;
    }

    protected override void OnDisable()
    {
        _clip = null;
        _raised.Clear();
    }
}
