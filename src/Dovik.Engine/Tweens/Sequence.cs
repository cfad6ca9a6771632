namespace Dovik.Engine.Tweens;

/// <summary>Tweens and callbacks on one timeline.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _items = [];
    private float _lastStart;
    private float _shownTime;

    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Plays a tween alongside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.Pause();
        _items.Insert(_items.FindLastIndex(item => item.Start <= time) + 1, (time, tween));
        Duration = Math.Max(Duration, time + tween.Length);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    /// <summary>Calls back whenever the sequence passes that moment going forwards.</summary>
    public Sequence InsertCallback(float time, Action callback) => Insert(time, new Sequence().OnComplete(callback));

    protected override void Show(float time)
    {
        var (isBackwards, interruptions) = (time < _shownTime, Interruptions);
        _shownTime = time;

        // Going back, the later tweens are undone first, so that the earlier ones have the last word.
        for (var i = 0; i < _items.Count && interruptions == Interruptions; i++)
        {
            var (start, tween) = _items[isBackwards ? _items.Count - 1 - i : i];
            if (time >= start)
                tween.Seek(time >= start + tween.Length ? tween.Length : time - start);
            else if (isBackwards)
                tween.Reset();
        }
    }

    protected override void ShowStart()
    {
        _shownTime = 0;
        for (var i = _items.Count - 1; i >= 0; i--)
            _items[i].Tween.Reset();
    }
}
