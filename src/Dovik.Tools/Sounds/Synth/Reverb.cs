namespace Dovik.Tools;

/// <summary>A room made of damped echoes side by side, smeared by all-pass filters.</summary>
internal static class Reverb
{
    private const float Feedback = 0.8f;
    private const float Damping = 0.35f;
    private const double LowCutHz = 250;

    private static readonly int[] EchoLengths = [1123, 1201, 1289, 1361, 1433, 1499, 1567, 1627];
    private static readonly int[] SmearLengths = [557, 443, 337, 227];

    /// <param name="spread">Lengthens every delay, so that two channels ring differently.</param>
    public static void Apply(float[] samples, double amount, bool isLoop, int spread)
    {
        // A loop is heard after itself, so the room first listens to one whole pass.
        float[] dry = isLoop ? [.. samples, .. samples] : [.. samples];
        var lows = new Filter();
        for (var i = 0; i < dry.Length; i++)
            dry[i] -= (float)lows.LowPass(dry[i], LowCutHz);

        var wet = new float[dry.Length];
        foreach (var length in EchoLengths)
            AddEcho(dry, wet, new float[length + spread]);
        foreach (var length in SmearLengths)
            Smear(wet, new float[length + spread]);

        for (var i = 1; i <= samples.Length; i++)
            samples[^i] += (float)(wet[^i] * amount / 4);
    }

    private static void AddEcho(float[] dry, float[] wet, float[] delay)
    {
        float damped = 0;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var slot = ref delay[i % delay.Length];
            wet[i] += slot;
            damped = float.Lerp(slot, damped, Damping);
            slot = dry[i] + damped * Feedback;
        }
    }

    private static void Smear(float[] samples, float[] delay)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            ref var slot = ref delay[i % delay.Length];
            var fed = samples[i] + slot / 2;
            samples[i] = slot - fed / 2;
            slot = fed;
        }
    }
}
