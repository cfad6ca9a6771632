namespace Dovik.Engine.Tweens;

/// <summary>Takes a value from what it is when the tween first runs to a given end.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _lerp;
    private readonly T _end;
    private T? _start;
    private Ease _ease;
    private bool _isShown;

    internal ValueTween(Func<T> get, Action<T> set, Func<T, T, float, T> lerp, T end, float seconds)
    {
        _get = get;
        _set = set;
        _lerp = lerp;
        _end = end;
        Duration = seconds;
    }

    public ValueTween<T> Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Starts from this value, whatever the present one is.</summary>
    public ValueTween<T> From(T start)
    {
        _start = start;
        return this;
    }

    protected override void Show(float time)
    {
        _start ??= _get();
        _isShown = true;
        _set(time >= Duration ? _end : _lerp(_start.Value, _end, _ease.At(time / Duration)));
    }

    protected override void ShowStart()
    {
        if (_isShown)
            _set(_start!.Value);
        _isShown = false;
    }
}
