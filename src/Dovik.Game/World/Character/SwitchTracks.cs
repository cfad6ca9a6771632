namespace Dovik.Game.Scenery;

/// <summary>Gives each switch animation a track of its own, from 1 up, so that several can play at once.</summary>
public sealed class SwitchTracks
{
    private readonly Dictionary<string, int> _tracks = [];

    public int this[string name] =>
        _tracks.TryGetValue(name, out var track) ? track : _tracks[name] = _tracks.Count + 1;
}
