namespace Dovik.Game.UI;

/// <summary>Shrinks a button's body while it is held, unless this is disabled.</summary>
public sealed class UIButtonPressAnim : Component
{
    private const float Pressed = 0.9f;

    public UIButtonPressAnim(UIButtonExtended button, Node body)
    {
        var tween = body.TweenScale(Pressed, 0.1f).Eased(Ease.OutQuad).Paused();
        button.EvPointerDown += () =>
        {
            if (IsEnabled)
                tween.PlayForward();
        };
        button.EvPointerUp += tween.PlayBackwards;
    }
}
