/*
 * Plays one timeline at a time, in which the parts swell a little and then go to scale 0 or 1,
 * while the timer moves and its text changes width. Collapse and Expand both call Begin, which
 * stops the previous timeline and adds the timer's part, and then add a Pop for each other part.
 * Both run for 20 frames, half a second.
 */
namespace Dovik.Game.UI;

/// <summary>Folds an icon into its mini form and back. Hand it the parts as they stand when expanded.</summary>
public sealed class UIIconAnimCollapse
{
    private const float FPS = 0.025f;
    private const float Overshoot = 1.05f;
    private const float TimerSecs = 0.2f;
    private const float TimerRise = 40;
    private const float TimerTextWidth = 140;
    private const float TimerTextWidthMini = 86;

    /// <summary>
    /// The back stretches in width alone; the other parts swell both ways.
    /// </summary>
    private static readonly Vector2 Wide = new(Overshoot, 1);
    private static readonly Vector2 Large = new(Overshoot);

    private readonly IElement _backRT;
    private readonly IElement _iconRT;
    private readonly IElement _valueRT;
    private readonly IElement _iconMiniRT;
    private readonly IElement _valueMiniRT;
    private readonly Node _timerRT;
    private readonly Node _timerTextRT;
    private readonly float _timerPosY;
    private Sequence? _tweens;

    public UIIconAnimCollapse(
        IElement back, IElement icon, IElement value, IElement iconMini, IElement valueMini, IElement timer,
        IElement timerText)
    {
        _backRT = back;
        _iconRT = icon;
        _valueRT = value;
        _iconMiniRT = iconMini.Scaled(0);
        _valueMiniRT = valueMini.Scaled(0);
        _timerRT = timer.Node;
        _timerTextRT = timerText.Node;
        // Remembered once, so that Expand returns to the same place however often the icon folds.
        _timerPosY = timer.Node.Y;
    }

    public void Collapse()
    {
        var timeline = Begin(_timerPosY - TimerRise, TimerTextWidthMini, timerDelay: 0.2f);
        // With frames of 0.025 s the back starts at 0.1 s, is widest at 0.15 s and gone at 0.3 s.
        // The full icon is gone by frame 12, before its mini form starts at 13.
        Pop(timeline, _backRT, Wide, end: 0, frames: (4, 6, 12));
        Pop(timeline, _iconRT, Large, end: 0, frames: (6, 8, 12));
        Pop(timeline, _iconMiniRT, Large, end: 1, frames: (13, 18, 20));
        Pop(timeline, _valueRT, Large, end: 0, frames: (0, 4, 8));
        Pop(timeline, _valueMiniRT, Large, end: 1, frames: (9, 14, 16));
    }

    public void Expand()
    {
        var timeline = Begin(_timerPosY, TimerTextWidth, timerDelay: 0.1f);
        Pop(timeline, _backRT, Wide, end: 1, frames: (8, 14, 16));
        Pop(timeline, _iconRT, Large, end: 1, frames: (8, 12, 16));
        Pop(timeline, _iconMiniRT, Large, end: 0, frames: (0, 2, 7));
        Pop(timeline, _valueRT, Large, end: 1, frames: (12, 16, 20));
        Pop(timeline, _valueMiniRT, Large, end: 0, frames: (4, 6, 11));
    }

    /// <summary>
    /// Frames count from the start of the timeline. They must not decrease from Start to End, or a
    /// tween gets a negative duration.
    /// </summary>
    private static void Pop(
        Sequence timeline, IElement part, Vector2 peak, float end, (int Start, int Peak, int End) frames) => timeline
        .Insert(frames.Start * FPS, part.TweenScale(peak, (frames.Peak - frames.Start) * FPS))
        .Insert(frames.Peak * FPS, part.TweenScale(end, (frames.End - frames.Peak) * FPS));

    private Sequence Begin(float timerPosY, float timerTextWidth, float timerDelay)
    {
        // Both timelines drive the same parts, so an unfinished one has to stop before the next
        // begins.
        _tweens?.Kill();
        return _tweens = new Sequence()
            .Insert(timerDelay, _timerRT.TweenY(timerPosY, TimerSecs))
            .Insert(timerDelay, _timerTextRT.TweenSize(_timerTextRT.Size with { X = timerTextWidth }, TimerSecs));
    }
}
