namespace Dovik.Tools;

/// <summary>The raw material of every recipe: mono waves, envelopes and pitches.</summary>
internal static class Wave
{
    public const int Rate = Mixer.SampleRate;

    private const double EdgeSeconds = 0.002;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time, in order, with both ends faded so that no wave can click.</summary>
    public static float[] Of(double seconds, Func<double, double> valueAt)
    {
        var wave = new float[Samples(seconds)];
        for (var i = 0; i < wave.Length; i++)
        {
            var time = (double)i / Rate;
            wave[i] = (float)(valueAt(time) * Rise(time, EdgeSeconds) * Rise(seconds - time, 4 * EdgeSeconds));
        }

        return wave;
    }

    /// <summary>A sine that slides from one pitch to another, covering most of the way in the given time.</summary>
    public static double Glide(double time, double fromHz, double toHz, double seconds) =>
        Sin(toHz * time + (fromHz - toHz) * seconds * (1 - Decay(time, seconds)));

    public static double Sin(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>A sawtooth built from its first harmonics, each softer than the last by the brightness.</summary>
    public static double Saw(double cycles, int harmonics, double brightness)
    {
        double sum = 0;
        for (var n = 1; n <= harmonics; n++)
            sum += Sin(n * cycles) * Math.Pow(brightness, n - 1) / n;
        return sum;
    }

    public static double Rise(double time, double seconds) => Math.Clamp(time / seconds, 0, 1);

    public static double Decay(double time, double seconds) => Math.Exp(-time / seconds);

    /// <summary>Full while a note is held, dying away after it.</summary>
    public static double Release(double time, double held, double seconds) =>
        time < held ? 1 : Decay(time - held, seconds);

    public static double Noise(Random random) => random.NextDouble() * 2 - 1;

    /// <summary>The frequency of a note such as "C4" or "F#5".</summary>
    public static double Hz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]);
        if (semitone < 0 || !char.IsAsciiDigit(note[^1]))
            throw new FormatException($"'{note}' is not a note.");
        var key = 12 * (note[^1] - '0' + 1) + semitone + (note[1] == '#' ? 1 : 0);
        return Transpose(440, key - 69);
    }

    public static double Transpose(double hz, double semitones) => hz * Math.Pow(2, semitones / 12);
}
