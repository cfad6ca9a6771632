namespace Dovik.Game.UI;

/// <summary>How an icon pops in and out, sinks under the finger and shakes.</summary>
public sealed class UIIconAnim(Node mainRT)
{
    private const float POP_SECS = 0.5f;
    private const float PRESS_SECS = 0.1f;
    private const float PRESSED_SCALE = 0.9f;
    private const float SHAKE_DEGREES = 10;
    private const float SWING_SECS = 1f / 6;

    private Tween? _pressTween;
    private Tween? _shakeTween;
    private Tween? _showTween;
    private Tween? _hideTween;

    public void Show()
    {
        _pressTween ??= mainRT.TweenScale(PRESSED_SCALE, PRESS_SECS).From(Vector2.One).Paused();
        _shakeTween ??= mainRT.TweenShake(SHAKE_DEGREES, SWING_SECS, swings: 4).Paused();
        _hideTween?.Complete();
        mainRT.Scale = Vector2.Zero;
        _showTween = mainRT.TweenScale(1, POP_SECS).Eased(Ease.OutBounce);
    }

    public void Hide(Action cb)
    {
        _pressTween?.Kill();
        _shakeTween?.Kill();
        _pressTween = _shakeTween = null;
        _showTween?.Complete();
        mainRT.Rotation = 0;
        _hideTween = mainRT.TweenScale(0, POP_SECS).Eased(Ease.InBounce).OnComplete(cb);
    }

    public void OnTapDown()
    {
        _showTween?.Complete();
        _pressTween?.PlayForward();
    }

    public void OnTapUp()
    {
        _showTween?.Complete();
        _pressTween?.PlayBackwards();
    }

    public void Shake() => _shakeTween?.Restart();
}
