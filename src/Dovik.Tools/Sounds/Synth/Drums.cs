/*
 * Builds drum samples from two sources: gliding sines for skins and filtered noise, made by Hiss,
 * for wires and metal. The fixed hits are rendered once, when the class is initialised, and the
 * same arrays are then shared by all callers, so they must only be read.
 */
using static Dovik.Tools.Wave;

namespace Dovik.Tools;

/// <summary>Drum hits, each rendered once.</summary>
internal static class Drums
{
    /// <summary>
    /// The pitch falls towards 49 Hz with a time constant of 0.022 s: after 0.022 s it is 49 + 101
    /// / e, about 86 Hz.
    /// </summary>
    public static readonly float[] Kick = Of(0.4, t => Glide(t, 150, 49, 0.022) * Decay(t, 0.09));

    public static readonly float[] Rim = Of(0.1, t => (Sin(1570 * t) + 0.8 * Sin(523 * t)) * 0.6 * Decay(t, 0.011));

    public static readonly float[] Snare = Hiss(0.3, _ => 2600, t => 1.6 * Decay(t, 0.05))
        .Zip(Of(0.3, t => 0.5 * Glide(t, 260, 196, 0.01) * Decay(t, 0.04)), (wires, skin) => wires + skin)
        .ToArray();

    public static readonly float[] Hat = Hiss(0.1, _ => 8500, t => 1.5 * Decay(t, 0.016));

    public static readonly float[] OpenHat = Hiss(0.4, _ => 8000, t => 1.2 * Decay(t, 0.07));

    public static readonly float[] Shaker = Hiss(0.14, _ => 6000, t => 2.5 * Rise(t, 0.02) * Decay(t, 0.022));

    public static readonly float[] Cymbal = Hiss(2, t => 7000 - 900 * t, t => Decay(t, 0.4));

    /// <summary>Air rushing past, from one pitch to another, loudest in the middle.</summary>
    public static float[] Whoosh(double seconds, double fromHz, double toHz) => Hiss(
        seconds,
        t => fromHz * Math.Pow(toHz / fromHz, t / seconds),
        t => 3 * Math.Pow(Math.Sin(Math.PI * t / seconds), 2));

    private static float[] Hiss(double seconds, Func<double, double> hzAt, Func<double, double> gainAt)
    {
        // Seeding from the length makes each run repeat the same noise.
        var random = new Random(Samples(seconds));
        var band = new Filter(resonance: 1.3);
        var top = new Filter();
        return Of(seconds, t => top.LowPass(band.BandPass(Noise(random), hzAt(t)), 11000) * gainAt(t));
    }
}
