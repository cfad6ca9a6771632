using System.Collections.Concurrent;

namespace Dovik.Engine.Audio;

/// <summary>
/// The sound <c>audio/{name}.ogg</c>. Naming a clip costs nothing, and playing it reads only its header: it is decoded
/// when a mixer comes to it.
/// </summary>
public sealed class AudioClip(string name)
{
    private static readonly ConcurrentDictionary<string, AudioClip> ByName = new();

    /// <summary>Every clip that has been asked for so far.</summary>
    public static IEnumerable<AudioClip> Named => ByName.Values;

    public string Path => Content.PathOf(File);

    public int Channels => Header.Channels;

    public int Frames => Header.Frames;

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    private string File => $"audio/{name}.ogg";

    private OggHeader Header => field ??= OggHeader.Read(File);

    public static AudioClip Get(string name) => ByName.GetOrAdd(name, static key => new AudioClip(key));

    public override string ToString() => name;
}
