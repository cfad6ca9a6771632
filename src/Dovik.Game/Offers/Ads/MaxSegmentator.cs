/*
 * Sorts the player into a segment by ad revenue and sends it to the mediation service as a
 * targeting keyword. The constructor restores the segment saved by an earlier run, and OnAdPaid
 * replaces it once per run.
 */
namespace Dovik.Game.Offers;

/// <summary>Tells the mediation service what this player's ads are worth, by the run's first paid one.</summary>
public sealed class MaxSegmentator
{
    public const string PP_SEGMENT_KEY = "MAX_SEGMENT";

    private readonly IAdMediation _service;
    /// <summary>
    /// Stays false after a recovery, so the first paid ad of this run still updates the saved
    /// segment.
    /// </summary>
    private bool _isSegmentIdentified;

    public MaxSegmentator(IAdMediation service)
    {
        _service = service;
        if (!Prefs.HasKey(PP_SEGMENT_KEY))
        {
            Log.Info("[max_segments] no segment recovered");
            return;
        }

        var name = Prefs.GetString(PP_SEGMENT_KEY);
        Target(name);
        Log.Info($"[max_segments] segment {name} recovered");
    }

    public void OnAdPaid(AdInfo adInfo)
    {
        if (_isSegmentIdentified)
            return;

        // Revenue is for one ad, eCPM for a thousand: 0.012 gives 12, which is Med1. Upper bounds
        // are exclusive, so exactly 25 is High1.
        var eCpm = adInfo.Revenue * 1000;
        var name = eCpm switch
        {
            < 5 => "Low1",
            < 25 => "Med1",
            < 50 => "High1",
            _ => "Huge",
        };
        Target(name);
        _isSegmentIdentified = true;
        Prefs.SetString(PP_SEGMENT_KEY, name);
        Log.Info($"[max_segments] set segment {name} from eCPM {eCpm}");
    }

    private void Target(string segment) => _service.SetTargetingKeywords($"segment:{segment}");
}
