namespace Dovik.Tools;

/// <summary>A sound being put together. In a loop, whatever rings past the end comes in again at the start.</summary>
internal sealed class Track(double seconds, bool isLoop = false, int channels = 1)
{
    public float[][] Channels { get; } =
        [.. Enumerable.Range(0, channels).Select(_ => new float[Wave.Samples(seconds)])];

    public bool IsLoop => isLoop;

    public int Length => Channels[0].Length;

    /// <param name="pan">From -1 (left) to 1 (right); a mono track ignores it.</param>
    public Track Add(double at, float[] wave, double gain = 1, double pan = 0)
    {
        var start = Wave.Samples(at);
        var count = isLoop ? wave.Length : Math.Min(wave.Length, Length - start);
        for (var channel = 0; channel < channels; channel++)
        {
            var side = channels == 1 ? 1 : Math.Sqrt(1 + (channel == 0 ? -pan : pan));
            for (var i = 0; i < count; i++)
                Channels[channel][(start + i) % Length] += (float)(wave[i] * gain * side);
        }

        return this;
    }

    /// <summary>Plays notes one after another; "C5+E5" sounds two together.</summary>
    public Track Run(double at, Instrument instrument, string notes, double step, double gain = 1)
    {
        foreach (var (index, chord) in notes.Split(' ').Index())
        {
            foreach (var note in chord.Split('+'))
                Add(at + index * step, instrument(Wave.Hz(note), step), gain);
        }

        return this;
    }

    /// <summary>Puts the sound in a small room and brings its loudest sample to the given peak.</summary>
    public Track Finish(double peak, double room = 0.12)
    {
        foreach (var (index, samples) in Channels.Index())
        {
            Reverb.Apply(samples, room, isLoop, spread: index * 23);
            if (!isLoop)
                FadeOut(samples);
        }

        var scale = (float)peak / Channels.Max(samples => samples.Max(Math.Abs));
        foreach (var samples in Channels)
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= scale;
        }

        return this;
    }

    private static void FadeOut(float[] samples)
    {
        var count = Math.Min(samples.Length / 4, Wave.Samples(0.25));
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }
}
