namespace Dovik.Tools;

/// <summary>What a clip measures when the game's own mixer plays it.</summary>
/// <param name="Loudness">The root mean square, in decibels below full scale.</param>
/// <param name="Join">
/// The jump from the clip's end to its start, as a multiple of the largest step between samples just around it. A loop
/// joins without a click when this is about 1 or less.
/// </param>
internal sealed record SoundMeter(float Peak, double Loudness, float Join)
{
    private const int JoinWindow = 256;

    // Played softly, so that the mixer's limiter cannot hide a peak.
    private const float Volume = 0.5f;

    public static SoundMeter Measure(AudioClip clip)
    {
        var end = 2 * clip.Frames;
        var mix = new float[end + JoinWindow];
        using var mixer = new Mixer();
        mixer.Play(clip, Volume, isLoop: true);
        mixer.Read(mix);

        var usualStep = Enumerable.Range(end - JoinWindow, 2 * JoinWindow).Where(i => i / 2 != clip.Frames).Max(Step);
        return new SoundMeter(
            mix.Max(Math.Abs) / Volume,
            10 * Math.Log10(mix.Average(sample => Math.Pow(sample / Volume, 2))),
            Math.Max(Step(end), Step(end + 1)) / usualStep);

        float Step(int i) => Math.Abs(mix[i] - mix[i - 2]);
    }
}
