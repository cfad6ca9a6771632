/*
 * Slides two bars, each 184 high, in from beyond the top and bottom edges at the same time, over
 * 10 frames or a third of a second. The base class builds the tween on first use and plays it
 * backwards to take the bars away.
 */
namespace Dovik.Game.Scenery;

/// <summary>The letterbox bars.</summary>
public sealed class UIStoryEffectsBordersAnim : AStoryEffectsAnim
{
    private const float Height = 184;
    private const float Secs = 10 * UIStoryEffects.FPS;

    private readonly Solid _topRT = Bar().Pivoted(0.5f, 0).Top(-Height);
    private readonly Solid _botRT = Bar().Pivoted(0.5f, 1).Bottom(-Height);

    public UIStoryEffectsBordersAnim() => this.Fill().With(_topRT, _botRT);

    protected override Tween MakeTween() => new Sequence()
        .Append(_topRT.TweenY(0, Secs).Eased(Ease.InOutQuad))
        .Join(_botRT.TweenY(0, Secs).Eased(Ease.InOutQuad));

    private static Solid Bar() => new Solid(Theme.Well).Sized(0, Height).FillWidth();
}
