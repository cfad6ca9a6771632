/*
 * Counts what is alive at one moment, so that the leak check can compare one restart offer with
 * another and the monkey can report its peak.
 */
namespace Dovik.Tools;

/// <summary>How much is alive in the running game.</summary>
internal readonly record struct Census(int Tweens, int Routines, int Nodes, int Entities)
{
    public static Census Take() => new(
        Scene.Current.TweenCount,
        Scene.Current.RoutineCount,
        Scene.Current.Root.SelfAndDescendants().Count(),
        EcsStartup.World?.EntityCount ?? 0);

    /// <summary>
    /// Each count is taken on its own, so the result may match no single moment: (5, 1, 9, 2) and
    /// (3, 4, 7, 2) give (5, 4, 9, 2).
    /// </summary>
    public static Census Max(Census a, Census b) => new(
        Math.Max(a.Tweens, b.Tweens),
        Math.Max(a.Routines, b.Routines),
        Math.Max(a.Nodes, b.Nodes),
        Math.Max(a.Entities, b.Entities));

    public override string ToString() => $"{Tweens} tweens, {Routines} routines, {Nodes} nodes, {Entities} entities";
}
