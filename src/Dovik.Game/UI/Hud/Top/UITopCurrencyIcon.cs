/*
 * Plays one prebuilt, paused bounce on an icon, to 0.9, 1.1 and back to 1, restarted by every
 * pulse.
 */
namespace Dovik.Game.UI;

public sealed class UITopCurrencyIcon(Node icon)
{
    private readonly Sequence _tween = new Sequence()
        .Append(icon.TweenScale(0.9f, 2 * Motion.Frame))
        .Append(icon.TweenScale(1.1f, 3 * Motion.Frame))
        .Append(icon.TweenScale(1, 2 * Motion.Frame))
        .Paused();

    public void Pulse() => _tween.Restart();
}
