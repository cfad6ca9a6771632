namespace Dovik.Game.UI;

/// <summary>Springs its node up to full size when its screen is shown.</summary>
public sealed class UIPopIn : Component, IScreenListener
{
    private Tween? _tween;

    public void OnScreenShown()
    {
        _tween ??= this.TweenScale(1, 0.22f).From(new Vector2(0.8f)).Eased(Ease.OutBack);
        _tween.Restart();
    }

    public void OnScreenClosed() => _tween?.Complete();
}
