namespace Dovik.Engine.Tweens;

public enum Ease
{
    InOutQuad,
    Linear,
    InQuad,
    OutQuad,
    OutBack,
    InBounce,
    OutBounce,
}

public static class Easing
{
    /// <summary>How far along a change is when the share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Ease.InBounce => 1 - Bounce((1 - t) * 2.75f),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
    };

    // A fall and three ever smaller hops, all on the same parabola.
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => Hop(x, peakAt: 1.5f, halfWidth: 0.5f),
        < 2.5f => Hop(x, peakAt: 2.25f, halfWidth: 0.25f),
        _ => Hop(x, peakAt: 2.625f, halfWidth: 0.125f),
    };

    private static float Hop(float x, float peakAt, float halfWidth) =>
        1 + (x - peakAt) * (x - peakAt) - halfWidth * halfWidth;
}
