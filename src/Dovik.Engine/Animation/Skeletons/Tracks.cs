namespace Dovik.Engine.Animation;

/// <summary>The animations that a skeleton plays. Where two move the same thing, the higher track wins.</summary>
public sealed class Tracks(Rig rig)
{
    private readonly SortedList<int, TrackEntry> _current = [];

    public TrackEntry? GetCurrent(int track) => _current.GetValueOrDefault(track);

    /// <summary>Starts an animation now, blending from the current one and dropping any that were queued.</summary>
    public TrackEntry Set(int track, string animation, bool loop = false) =>
        Start(track, new TrackEntry(rig.GetAnimation(animation), loop));

    /// <summary>Starts an animation when the last one on the track completes.</summary>
    public TrackEntry Queue(int track, string animation, bool loop = false)
    {
        if (GetCurrent(track) is not { } last)
            return Set(track, animation, loop);
        while (last.Next is not null)
            last = last.Next;
        return last.Next = new TrackEntry(rig.GetAnimation(animation), loop);
    }

    public void Clear() => _current.Clear();

    public void Clear(int track) => _current.Remove(track);

    public void Advance(float seconds)
    {
        for (var i = 0; i < _current.Count; i++)
        {
            var track = _current.GetKeyAtIndex(i);
            var entry = _current.GetValueAtIndex(i);
            if (entry.Advance(seconds))
                entry.RaiseComplete();

            // The listeners may have replaced the entry, or added and cleared tracks.
            if (entry is { IsComplete: true, Next: { } next } && GetCurrent(track) == entry)
                Start(track, next);
            i = _current.IndexOfKey(track);
            if (i < 0)
                return;
        }
    }

    internal void Apply(Span<float> pose)
    {
        for (var i = 0; i < _current.Count; i++)
            _current.GetValueAtIndex(i).Apply(pose, rig.Channels.FirstAttachment);
    }

    private TrackEntry Start(int track, TrackEntry entry)
    {
        // An entry that never got to play is skipped, so that the blend starts from what is on the screen.
        var current = GetCurrent(track);
        entry.From = current is { Time: 0, From: { } shown, MixDuration: > 0 } ? shown : current;
        return _current[track] = entry;
    }
}
