namespace Dovik.Game.Analytics;

public abstract class AAnalSystem : ASystem
{
    protected static ModelAnalytics Counters => Modeler.Analytics;

    /// <summary>Game seconds since a moment, rounded to whole ones and then down to a multiple of 5.</summary>
    protected static int SecsSinceDiv5(double startTime) => (int)Math.Round(Time.Now - startTime) / 5 * 5;
}
