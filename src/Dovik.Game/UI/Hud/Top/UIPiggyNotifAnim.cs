/*
 * Holds the show and hide sequences of the piggy notice, built once and replayed. Both drive the
 * scales of the same two nodes, so each method pauses the other sequence and sets the scales its
 * own one starts from.
 */
namespace Dovik.Game.UI;

/// <summary>The piggy bounces in and its plate unrolls behind it; hiding rolls both up again.</summary>
internal sealed class UIPiggyNotifAnim(IElement icon, IElement back, Action cbHidden)
{
    private const float Frame = Motion.Frame;

    /// <summary>
    /// The icon bounces for 19 frames; the plate opens from frame 12 and settles at 21.
    /// </summary>
    private readonly Sequence _tweenShow = new Sequence()
        .Append(icon.TweenScale(new Vector2(1.1f, 1), 6 * Frame).From(Vector2.Zero))
        .Squash(icon, 0.8f, 0.95f, frames: 4)
        .Squash(icon, 1, 1, frames: 3)
        .Squash(icon, 0.8f, 0.95f, frames: 3)
        .Squash(icon, 1, 1, frames: 3)
        .Insert(12 * Frame, back.TweenScale(new Vector2(1.05f, 1), 5 * Frame))
        .Insert(17 * Frame, back.TweenScale(1, 4 * Frame))
        .Paused();

    /// <summary>
    /// The plate is gone after 5 frames and the icon after 11, when cbHidden runs.
    /// </summary>
    private readonly Sequence _tweenHide = new Sequence()
        .Squash(icon, 0.8f, 0.95f, frames: 2)
        .Join(back.TweenScale(new Vector2(0.8f, 0.95f), 2 * Frame))
        .Squash(icon, 1, 1, frames: 3)
        .Join(back.TweenScale(0, 3 * Frame))
        .Squash(icon, 0.8f, 0.95f, frames: 3)
        .Squash(icon, 0, 0, frames: 3)
        .OnComplete(cbHidden)
        .Paused();

    public void Show()
    {
        _tweenHide.Pause();
        _tweenShow.Restart();
        icon.Node.Scale = Vector2.Zero;
        // No width but full height, so the plate unrolls sideways.
        back.Node.Scale = Vector2.UnitY;
    }

    public void Hide()
    {
        _tweenShow.Pause();
        // Starts the hiding from full size even if the entrance was cut short.
        icon.Node.Scale = Vector2.One;
        back.Node.Scale = Vector2.One;
        _tweenHide.Restart();
    }
}
