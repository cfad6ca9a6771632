using static Dovik.Tools.Wave;

namespace Dovik.Tools;

/// <summary>Renders one note, held for some seconds, together with whatever rings on after it.</summary>
internal delegate float[] Instrument(double hz, double held);

/// <summary>Each gives the samples of one note, from its pitch and the seconds for which it is held.</summary>
internal static class Instruments
{
    public static float[] Marimba(double hz, double held) => Of(held + 0.9, t =>
        Sin(hz * t) * Decay(t, 0.24)
        + 0.22 * Sin(4 * hz * t) * Decay(t, 0.05)
        + 0.05 * Sin(9.2 * hz * t) * Decay(t, 0.012));

    public static float[] Bell(double hz, double held) => Of(held + 1.4, t =>
        Sin(hz * t) * Decay(t, 0.3)
        + 0.25 * Sin(2 * hz * t) * Decay(t, 0.15)
        + 0.12 * Sin(3 * hz * t) * Decay(t, 0.06));

    /// <summary>An electric piano: a tine that mellows as it fades, under a slow tremolo.</summary>
    public static float[] Keys(double hz, double held) => Of(held + 0.5, t =>
        Sin(hz * t + (0.06 + 0.16 * Decay(t, 0.3)) * Sin(hz * t))
        * Rise(t, 0.006) * Decay(t, 1.3) * Release(t, held, 0.1) * (1 + 0.1 * Sin(4.5 * t)));

    public static float[] Guitar(double hz, double held) => Of(held + 0.7, t =>
        Saw(hz * t, harmonics: 9, brightness: 0.3 + 0.6 * Decay(t, 0.16))
        * Decay(t, 0.55) * Release(t, held, 0.14));

    public static float[] Flute(double hz, double held)
    {
        var random = new Random((int)hz);
        var breath = new Filter(resonance: 3);
        return Of(held + 0.3, t =>
        {
            var cycles = hz * (t + 0.00012 * Rise(t - 0.15, 0.3) * Sin(5 * t));
            var tone = Sin(cycles) + 0.2 * Sin(2 * cycles) + 0.06 * Sin(3 * cycles);
            return (tone + 0.16 * breath.BandPass(Noise(random), 2 * hz))
                * Rise(t, 0.045) * Decay(t, 2.5) * Release(t, held * 0.92, 0.05);
        });
    }

    public static float[] Pad(double hz, double held) => Of(held + 1.5, t =>
        (Saw(hz * 0.998 * t, harmonics: 4, brightness: 0.55) + Saw(hz * 1.002 * t, harmonics: 4, brightness: 0.55))
        * 0.5 * Rise(t, 0.7) * Release(t, held, 0.3));

    /// <summary>Round, with enough overtones to be heard on a laptop's speakers.</summary>
    public static float[] Bass(double hz, double held) => Of(held + 0.15, t =>
        Saw(hz * t, harmonics: 6, brightness: 0.5 + 0.3 * Decay(t, 0.12))
        * Rise(t, 0.008) * Decay(t, 1.1) * Release(t, held * 0.9, 0.03));

    public static float[] Brass(double hz, double held) => Of(held + 0.3, t =>
    {
        var brightness = 0.45 + 0.42 * Rise(t, 0.04) * Decay(t, 0.9);
        return (Saw(hz * 0.9985 * t, harmonics: 10, brightness) + Saw(hz * 1.0015 * t, harmonics: 10, brightness))
            * 0.5 * Rise(t, 0.015) * Release(t, held * 0.85, 0.05);
    });

    /// <summary>A bubble that scoops up to its note.</summary>
    public static float[] Pop(double hz, double held) => Of(held + 0.15, t =>
        Glide(t, hz * 0.5, hz, 0.012) * Decay(t, 0.032));

    /// <summary>A small coin landing: its note, and two metallic overtones that die at once.</summary>
    public static float[] Coin(double hz, double held) => Of(held + 0.35, t =>
        Sin(hz * t) * Decay(t, 0.07)
        + 0.25 * Sin(2.76 * hz * t) * Decay(t, 0.025)
        + 0.1 * Sin(5.4 * hz * t) * Decay(t, 0.01));
}
