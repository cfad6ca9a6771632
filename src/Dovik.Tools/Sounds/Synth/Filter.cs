/*
 * Filters one signal a sample at a time; Step carries state between calls, so each signal needs
 * its own instance, fed in order.
 */
namespace Dovik.Tools;

/// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
internal sealed class Filter(double resonance = 0.7)
{
    private double _band;
    private double _low;

    public double LowPass(double input, double hz) => Step(input, hz).Low;

    /// <summary>
    /// The band's gain at its centre equals the resonance, so dividing brings it to 1.
    /// </summary>
    public double BandPass(double input, double hz) => Step(input, hz).Band / resonance;

    private (double Low, double Band) Step(double input, double hz)
    {
        var gain = Math.Tan(Math.PI * hz / Wave.Rate);
        var band = (_band + gain * (input - _low)) / (1 + gain * (gain + 1 / resonance));
        var low = _low + gain * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return (low, band);
    }
}
