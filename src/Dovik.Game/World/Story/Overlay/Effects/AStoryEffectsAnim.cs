namespace Dovik.Game.Scenery;

/// <summary>An effect with one tween, which plays forwards to show it and backwards to hide it.</summary>
public abstract class AStoryEffectsAnim : Component
{
    private Tween? _tween;

    public bool IsShow { get; private set; }

    public bool IsPlaying => _tween is { IsPlaying: true };

    public void Play(bool isShow)
    {
        IsShow = isShow;
        _tween ??= MakeTween();
        if (isShow)
            _tween.PlayForward();
        else
            _tween.PlayBackwards();
    }

    protected abstract Tween MakeTween();
}
