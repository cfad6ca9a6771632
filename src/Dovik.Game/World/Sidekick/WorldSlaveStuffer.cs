/*
 * Turns item attachments on and off in step with the appear and switch animations. A show and a
 * hide with the same stem use the same track, so StartShow can find a switch that CrHide began and
 * finish together with it. If none is playing there, StartShow plays the appear animation instead.
 */
namespace Dovik.Game.Scenery;

/// <summary>Switches the items that a secondary character carries.</summary>
public sealed class WorldSlaveStuffer(Skeleton skeleton, SpineMapAsset spineMap)
{
    private const float ItemOffShare = 0.4f;
    private const float HiddenShare = 0.5f;

    private readonly SwitchTracks _tracks = new();

    public static string AppearName(string stem) => $"{stem}_appear";

    public static string SwitchName(string stem) => $"{stem}_switch";

    public void SetStuff(string spineKey, bool isOn) => spineMap.Set(skeleton, spineKey, isOn);

    public void StartShow(WorldSlave.RequestData request)
    {
        SetStuff(request.SpineItemKey, true);
        SetStuff(request.SpineSwitchKey, true);

        // The item rides in on the switch that took the last one away, if that is still playing.
        var switching = skeleton.Tracks.GetCurrent(_tracks[request.SpineAnimName]);
        var entry = switching is { IsComplete: false } ? switching : Play(request, AppearName);
        entry.Complete += _ => request.CbDone();
    }

    public IEnumerator<Wait> CrHide(WorldSlave.RequestData request)
    {
        SetStuff(request.SpineSwitchKey, true);
        var entry = Play(request, SwitchName);

        // If the switch lasts one second, the item comes off at 0.4 and CbDone is called at 0.5.
        // The animation plays on after that, which leaves its second half for a following show to
        // join.
        yield return Wait.Until(() => entry.Time >= entry.Duration * ItemOffShare);
        SetStuff(request.SpineItemKey, false);
        request.CbSemiDone?.Invoke();

        yield return Wait.Until(() => entry.Time >= entry.Duration * HiddenShare);
        request.CbDone();
    }

    private TrackEntry Play(WorldSlave.RequestData request, Func<string, string> name) =>
        skeleton.Tracks.Set(_tracks[request.SpineAnimName], name(request.SpineAnimName));
}
