/*
 * Builds an endless pulse at the first showing and keeps it, so closing the screen only pauses it
 * and the next showing carries on from there.
 */
namespace Dovik.Game.UI;

/// <summary>Makes its node beat while its screen is shown: <c>button.Having(new UIAdButtonAnim())</c>.</summary>
public sealed class UIAdButtonAnim : Component, IScreenListener
{
    private Sequence? _tweenPulse;

    public void OnScreenShown()
    {
        // One beat takes 3 + 2 + 15 = 20 frames, of which 15 are rest.
        _tweenPulse ??= new Sequence()
            .Append(this.TweenScale(1.15f, 3 * Motion.Frame))
            .Append(this.TweenScale(1, 2 * Motion.Frame))
            .AppendInterval(15 * Motion.Frame)
            .Looped(Tween.Forever);
        _tweenPulse.Play();
    }

    public void OnScreenClosed() => _tweenPulse?.Pause();
}
