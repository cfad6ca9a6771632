namespace Dovik.Engine.Animation;

/// <summary>How a value travels to a key from the one before.</summary>
internal enum KeyCurve
{
    Smooth,
    Linear,
    In,
    Out,
    Back,
    Step,
}

internal readonly record struct TimelineKey(float Time, float Value, KeyCurve Curve);

/// <summary>One channel's keys, the first at time 0. They repeat every Period seconds.</summary>
internal sealed record Timeline(int Channel, TimelineKey[] Keys, float Period, float Lag)
{
    public float Sample(float time)
    {
        if (time > Period && Period > 0)
            time %= Period;

        for (var i = 1; i < Keys.Length; i++)
        {
            if (time >= Keys[i].Time)
                continue;
            var (from, to) = (Keys[i - 1], Keys[i]);
            return float.Lerp(from.Value, to.Value, Shape(to.Curve, (time - from.Time) / (to.Time - from.Time)));
        }
        return Keys[^1].Value;
    }

    private static float Shape(KeyCurve curve, float t) => curve switch
    {
        KeyCurve.Smooth => t * t * (3 - 2 * t),
        KeyCurve.In => t * t,
        KeyCurve.Out => t * (2 - t),
        KeyCurve.Back => t * t * (3 - 2 * t) + 7 * t * t * t * (1 - t) * (1 - t),
        KeyCurve.Step => 0,
        _ => t,
    };
}
