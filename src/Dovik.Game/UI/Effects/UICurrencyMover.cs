/*
 * Animates a burst in two phases that are queued together: a quick spread around the start, then a
 * staggered flight to the target. Activating a particle takes it out of its pool's free set, and
 * deactivating it on arrival gives it back.
 */
namespace Dovik.Game.UI;

/// <summary>Throws particles out in a rough ring, and then draws them to a target one after another.</summary>
public static class UICurrencyMover
{
    private const float SpreadAngleDeviation = 0.3f;
    private const float SpreadPosMin = 110;
    private const float SpreadPosMax = 250;
    private const float SpreadDuration = 0.35f;
    private const float MoveDuration = 0.5f;
    private const float MoveDelayBefore = 0.4f;
    private const float MoveDelayBetween = 0.04f;

    public static void StartMove(List<Node> particles, Vector2 startWorldPos, Vector2 targWorldPos)
    {
        SpreadParticles(particles, startWorldPos);
        foreach (var (index, particle) in particles.Index())
        {
            // The first leaves at 0.4 s, after the 0.35 s spread has ended, so the two position
            // tweens do not overlap. The eleventh leaves at 0.8 s and lands at 1.3 s.
            particle.TweenWorldPosition(targWorldPos, MoveDuration)
                .Eased(Ease.InQuad)
                .Delayed(MoveDelayBefore + index * MoveDelayBetween)
                .OnComplete(() => particle.SetActive(false));
        }
    }

    private static void SpreadParticles(List<Node> particles, Vector2 initWorldPos)
    {
        var angle = 0f;
        foreach (var particle in particles)
        {
            // Each step is an even share of the circle, give or take 30%: with 10 particles, 25.2
            // to 46.8 degrees.
            angle += Rand.Range(1 - SpreadAngleDeviation, 1 + SpreadAngleDeviation) * MathF.Tau / particles.Count;
            var reach = new Vector2(MathF.Cos(angle), -MathF.Sin(angle)) * Rand.Range(SpreadPosMin, SpreadPosMax);
            particle.Scaled(0).SetActive(true);
            particle.WorldPosition = initWorldPos;
            particle.TweenWorldPosition(initWorldPos + reach, SpreadDuration).Eased(Ease.OutBack);
            particle.TweenScale(1, SpreadDuration).Eased(Ease.OutBack);
        }
    }
}
