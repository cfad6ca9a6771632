using NVorbis;

namespace Dovik.Engine.Audio;

/// <summary>Reads a clip from its start: from its decoded samples if they are given, else from disk.</summary>
internal sealed class ClipReader(AudioClip clip, float[]? decoded) : IDisposable
{
    private VorbisReader? _file;
    private int _position;

    public bool IsAtEnd => _position == clip.Frames * clip.Channels;

    public static float[] Decode(AudioClip clip)
    {
        var samples = new float[clip.Frames * clip.Channels];
        using var reader = new ClipReader(clip, decoded: null);
        reader.Read(samples);
        return samples;
    }

    /// <returns>How many samples were read: all that were asked for, unless the clip ended.</returns>
    public int Read(Span<float> samples)
    {
        samples = samples[..Math.Min(samples.Length, clip.Frames * clip.Channels - _position)];
        if (decoded != null)
        {
            decoded.AsSpan(_position, samples.Length).CopyTo(samples);
        }
        else
        {
            _file ??= new VorbisReader(clip.Path);
            samples[_file.ReadSamples(samples)..].Clear();
        }

        _position += samples.Length;
        return samples.Length;
    }

    public void Rewind()
    {
        Dispose();
        _position = 0;
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }
}
