namespace Dovik.Engine.Animation;

/// <summary>Throws sprites out from its node. They pop in, fade out, and do not follow the node once thrown.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Graphic, IUpdate
{
    private const float PopInSecs = 0.12f;
    private const float FadingShare = 0.3f;

    private readonly Particle[] _particles = new Particle[style.Capacity];
    private int _oldest;
    private float _owed;

    /// <summary>Whether it is emitting. Particles live out their time after it stops.</summary>
    public bool IsPlaying { get; private set; }

    public int LiveCount => _particles.Count(static particle => particle.IsAlive);

    /// <summary>Starts emitting, with the first particle in the next frame.</summary>
    public void Play()
    {
        if (!IsPlaying)
            _owed = 1;
        IsPlaying = true;
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Throws a burst.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(style.Direction)));
            _particles[_oldest] = new Particle(
                Rand.Pick(style.Sprites),
                Time.Now,
                Pick(style.LifeSecs),
                Node.WorldPosition,
                new Vector2(sin, -cos) * Pick(style.Speed),
                float.DegreesToRadians(Pick(style.Spin)),
                Pick(style.Width));
            _oldest = (_oldest + 1) % _particles.Length;
        }
    }

    public void Update()
    {
        if (!IsPlaying)
            return;

        _owed += style.Rate * Time.DeltaTime;
        Emit((int)_owed);
        _owed %= 1;
    }

    protected internal override void Draw(Painter painter)
    {
        if (!Matrix3x2.Invert(Node.WorldMatrix, out var fromWorld))
            return;

        for (var i = 0; i < _particles.Length; i++)
        {
            var particle = _particles[(_oldest + i) % _particles.Length];
            if (particle.IsAlive)
                DrawParticle(painter, particle, fromWorld);
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Array.Clear(_particles);
    }

    private static float Pick((float Min, float Max) range) => Rand.Range(range.Min, range.Max);

    private void DrawParticle(Painter painter, in Particle particle, in Matrix3x2 fromWorld)
    {
        var age = particle.Age;
        var place = particle.Start + particle.Velocity * age + new Vector2(0, style.Gravity * age * age / 2);
        var scale = particle.Width / style.Width.Max * Math.Min(1, 0.3f + age / PopInSecs);
        var alpha = Math.Min(1, (1 - age / particle.LifeSecs) / FadingShare);

        // All are drawn at the largest size and scaled down, so that a sprite is rasterised only once.
        var size = particle.Sprite.Bounds.Size * (style.Width.Max / particle.Sprite.Bounds.Width);
        painter.Canvas.Save();
        painter.Transform(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(particle.Spin * age)
            * Matrix3x2.CreateTranslation(place) * fromWorld);
        painter.Draw(particle.Sprite, new Rect(-size / 2, size), Color.WithAlpha(Color.A * alpha));
        painter.Canvas.Restore();
    }

    /// <summary>Only the throw is kept: where a particle is follows from its age.</summary>
    private readonly record struct Particle(
        Sprite Sprite, double Birth, float LifeSecs, Vector2 Start, Vector2 Velocity, float Spin, float Width)
    {
        public float Age => (float)(Time.Now - Birth);

        public bool IsAlive => Age < LifeSecs;
    }
}
