/*
 * Moves one node through four tweens, of which pop, hide and press share its scale, so a running
 * one is completed or killed before another takes over. Show makes the paused press and shake
 * tweens, which taps and Shake replay until Hide drops them.
 */
namespace Dovik.Game.UI;

/// <summary>How an icon pops in and out, sinks under the finger and shakes.</summary>
public sealed class UIIconAnim(Node mainRT)
{
    private const float PopSecs = 0.5f;
    private const float PressSecs = 0.1f;
    private const float PressedScale = 0.9f;
    private const float ShakeDegrees = 10;
    private const float SwingSecs = 1f / 6;

    private Tween? _pressTween;
    private Tween? _shakeTween;
    private Tween? _showTween;
    private Tween? _hideTween;

    public void Show()
    {
        _pressTween ??= mainRT.TweenScale(PressedScale, PressSecs).From(Vector2.One).Paused();
        _shakeTween ??= mainRT.TweenShake(ShakeDegrees, SwingSecs, swings: 4).Paused();
        _hideTween?.Complete();
        mainRT.Scale = Vector2.Zero;
        _showTween = mainRT.TweenScale(1, PopSecs).Eased(Ease.OutBounce);
    }

    public void Hide(Action cb)
    {
        _pressTween?.Kill();
        _shakeTween?.Kill();
        _pressTween = _shakeTween = null;
        _showTween?.Complete();
        // A shake killed halfway would leave the icon tilted.
        mainRT.Rotation = 0;
        _hideTween = mainRT.TweenScale(0, PopSecs).Eased(Ease.InBounce).OnComplete(cb);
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

    /// <summary>
    /// Does nothing before the first Show and after Hide, when there is no shake tween.
    /// </summary>
    public void Shake() => _shakeTween?.Restart();
}
