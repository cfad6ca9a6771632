using System.Collections.Concurrent;

namespace Dovik.Engine.Audio;

/// <summary>
/// Sums voices into one stereo signal. The game starts voices, and the host's sound device reads the mix, on a thread
/// of its own if it likes: all decoding happens there, so it never holds up a frame.
/// </summary>
public sealed class Mixer : IDisposable
{
    public const int SampleRate = 44100;

    private const int BlockSamples = 512;
    private const float LongestKeptSeconds = 2.5f;
    private const float Ceiling = 0.95f;
    private const float RecoveryPerFrame = 2f / SampleRate;

    private readonly ConcurrentQueue<Voice> _started = new();
    private readonly List<(Voice Voice, ClipReader Reader)> _playing = [];
    private readonly Dictionary<AudioClip, float[]> _decoded = [];
    private float _limiterGain = 1;

    public Voice Play(AudioClip clip, float volume, bool isLoop = false, float delay = 0)
    {
        var voice = new Voice(clip, volume, isLoop, delay);
        _started.Enqueue(voice);
        return voice;
    }

    /// <summary>Fills the buffer with the next samples of the mix, left and right in turn.</summary>
    public void Read(Span<float> stereo)
    {
        while (_started.TryDequeue(out var voice))
            _playing.Add((voice, new ClipReader(voice.Clip, DecodedIfShort(voice.Clip))));

        stereo.Clear();
        for (var start = 0; start < stereo.Length; start += BlockSamples)
            MixBlock(stereo.Slice(start, Math.Min(BlockSamples, stereo.Length - start)));
        Limit(stereo);
    }

    public void Dispose()
    {
        foreach (var (_, reader) in _playing)
            reader.Dispose();
        _playing.Clear();
    }

    private float[]? DecodedIfShort(AudioClip clip)
    {
        if (clip.Length > LongestKeptSeconds)
            return null;
        if (!_decoded.TryGetValue(clip, out var samples))
            _decoded[clip] = samples = ClipReader.Decode(clip);
        return samples;
    }

    private void MixBlock(Span<float> block)
    {
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var (voice, reader) = _playing[i];
            voice.AddTo(block, reader);
            if (voice.IsDone)
            {
                reader.Dispose();
                _playing.RemoveAt(i);
            }
        }
    }

    /// <summary>Turns the mix down at once when a pile of sounds would clip, and slowly back up.</summary>
    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            _limiterGain = Math.Min(_limiterGain + RecoveryPerFrame, Ceiling / Math.Max(peak, Ceiling));
            stereo[i] *= _limiterGain;
            stereo[i + 1] *= _limiterGain;
        }
    }
}
