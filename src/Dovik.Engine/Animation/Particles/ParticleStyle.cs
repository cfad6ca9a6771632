namespace Dovik.Engine.Animation;

/// <summary>How particles look and fly. Each takes a random sprite, and a random value from every range.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>Particles a second while the system plays.</summary>
    public float Rate { get; init; } = 10;

    /// <summary>How many can live at once; beyond that the oldest make room.</summary>
    public int Capacity { get; init; } = 64;

    public (float Min, float Max) LifeSecs { get; init; } = (0.8f, 1.2f);

    /// <summary>Degrees clockwise from straight up.</summary>
    public (float Min, float Max) Direction { get; init; } = (-180, 180);

    public (float Min, float Max) Speed { get; init; } = (300, 600);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; } = (-180, 180);

    public (float Min, float Max) Width { get; init; } = (60, 90);

    /// <summary>Units a second squared, downwards.</summary>
    public float Gravity { get; init; }
}
