/*
 * Runs a particle system that follows the finger between OnHoldStart and OnHoldStop. Stopping only
 * clears a flag, and Update stops the particles once the minimum time has passed too.
 */
namespace Dovik.Game.Scenery;

/// <summary>The cash that flies from the finger while the screen is held.</summary>
public sealed class WorldTapHold : Component, IUpdate
{
    private const float MinPlayTime = 0.25f;

    private readonly ParticleSystem _ps = new(new ParticleStyle(Sprite.Get("icons/money"))
    {
        Rate = AudioTapHold.Rate,
        Capacity = 16,
        LifeSecs = (0.9f, 1.2f),
        Direction = (-32, 32),
        Speed = (750, 1100),
        Spin = (-260, 260),
        Width = (96, 128),
        Gravity = 1900,
    });

    private double _minStopTime;

    public WorldTapHold() =>
        this.Fill().Having(new Canvas((int)UILayer.WorldEffects)).With(_ps.Left().Top());

    public bool IsPlaying { get; private set; }

    public void OnHoldStart()
    {
        _ps.Play();
        IsPlaying = true;
        // Lets a quick tap still throw some cash. If it starts at 10 and ends at 10.05, the
        // particles go on until the first update at 10.25 or later, from the last followed
        // position.
        _minStopTime = Time.Now + MinPlayTime;
        FollowFinger();
    }

    public void OnHoldStop() => IsPlaying = false;

    public void Update()
    {
        if (IsPlaying)
            FollowFinger();
        else if (Time.Now >= _minStopTime)
            _ps.Stop();
    }

    private void FollowFinger() => _ps.Node.Position = ScreenScaler.CursorToWorldPos(Node);
}
