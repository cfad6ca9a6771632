namespace Dovik.Game.Core;

/// <summary>Play statistics in the coarse buckets that analytics parameters use.</summary>
public static class AnalyticsUtil
{
    public static int GetPassedDays() => (int)(Modeler.Analytics.SpentSecsTotal / 86400);

    public static int GetPassedMins() => (Modeler.Analytics.SpentSecsTotal / 60).RoundToInt();

    public static int GetAreaPassedMinsDiv5() => Bucket(Modeler.Analytics.SpentSecsArea / 60, 5);

    public static int GetAreaProgressDiv5(float progress) => Bucket(progress * 100, 5);

    /// <summary>The percentage of offers accepted, or -1 before any was shown.</summary>
    public static int GetOffersAcceptRateDiv10()
    {
        var shown = Modeler.Analytics.OffersTotalShownCount;
        return shown == 0 ? -1 : Bucket((float)Modeler.Analytics.OffersTotalAcceptedCount / shown * 100, 10);
    }

    private static int Bucket(float value, int size) => value.RoundToInt() / size * size;
}
