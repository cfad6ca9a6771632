/*
 * Closes the curtains in one sequence of 11 frames, about 0.37 seconds: 6 to slide in and widen, 2
 * to bump and 3 to settle. Append begins a step and Join runs beside it; the base class plays the
 * whole backwards to open.
 */
namespace Dovik.Game.Scenery;

/// <summary>Two curtains that sweep in, unfold and bump together.</summary>
public sealed class UIStoryEffectsCurtainsAnim : AStoryEffectsAnim
{
    private const float Width = 456;
    private const float ClosedScale = 1.2f;
    private const float BumpScale = 1.212f;

    private readonly Node _leftRT = Curtain(mirror: 1).Pivoted(0, 0.5f).Left(-Width);
    private readonly Node _rightRT = Curtain(mirror: -1).Pivoted(1, 0.5f).Right(-Width);

    public UIStoryEffectsCurtainsAnim() => this.Fill().With(_leftRT, _rightRT);

    protected override Tween MakeTween() => new Sequence()
        .Append(Stretch(_leftRT, ClosedScale, frames: 6))
        .Join(Stretch(_rightRT, ClosedScale, frames: 6))
        .Join(_leftRT.TweenX(0, 6 * UIStoryEffects.FPS).Eased(Ease.InOutQuad))
        .Join(_rightRT.TweenX(0, 6 * UIStoryEffects.FPS).Eased(Ease.InOutQuad))
        .Append(Stretch(_leftRT, BumpScale, frames: 2))
        .Join(Stretch(_rightRT, BumpScale, frames: 2))
        .Append(Stretch(_leftRT, ClosedScale, frames: 3))
        .Join(Stretch(_rightRT, ClosedScale, frames: 3));

    /// <summary>
    /// Only the width is scaled: 456 grows to 547.2 when closed and to about 552.7 at the bump.
    /// </summary>
    private static ValueTween<Vector2> Stretch(Node curtain, float scale, int frames) =>
        curtain.TweenScale(new Vector2(scale, 1), frames * UIStoryEffects.FPS).Eased(Ease.InOutQuad);

    private static Node Curtain(int mirror)
    {
        var cloth = new Image("pictures/story/curtain") { Stretches = true }.Fill();
        // The flip sits on the cloth inside, because Stretch drives the curtain's own scale to
        // positive values and would undo it there.
        cloth.Node.Scale = new Vector2(mirror, 1);
        return Kit.Group(cloth).Sized(Width, 0).FillHeight();
    }
}
