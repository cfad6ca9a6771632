namespace Dovik.Game.Economy;

/// <summary>Lifts the bubble, and then drifts it from one random spot to the next, slowing as it nears each.</summary>
public sealed class UIMoneyBubbleMover : Component, IUpdate
{
    private const float SlowingDist = 160;

    // In units for each fixed step.
    private const float MinSpeed = 1.2f;
    private const float MaxSpeed = 3.6f;

    // From the middle of the screen; clear of the HUD's side columns, and mostly above an open stuffs screen.
    private static readonly Vector2 MinPos = new(-250, -420);
    private static readonly Vector2 MaxPos = new(130, -40);
    private static readonly Vector2 StartOffset = new(160, -480);

    private Vector2 _targetPos;
    private bool _isMoving;

    public Vector2 CurrPos
    {
        get => Node.Position;
        private set => Node.Position = value;
    }

    public void StartMoving(Vector2 startPos)
    {
        CurrPos = startPos;
        _targetPos = startPos + StartOffset;
        _isMoving = true;
    }

    public void StopMoving() => _isMoving = false;

    // Moved in every frame rather than in every fixed step, whose different rate would show as a stutter.
    public void Update()
    {
        if (!_isMoving)
            return;

        var dist = Vector2.Distance(CurrPos, _targetPos);
        var speed = float.Lerp(MinSpeed, MaxSpeed, MathF.Min(1, dist / SlowingDist));
        var step = speed * Time.DeltaTime / Time.FixedDeltaTime;
        if (dist > step)
        {
            CurrPos = Vector2.Lerp(CurrPos, _targetPos, step / dist);
            return;
        }

        CurrPos = _targetPos;
        _targetPos = new Vector2(Rand.Range(MinPos.X, MaxPos.X), Rand.Range(MinPos.Y, MaxPos.Y));
    }
}
