namespace Dovik.Game.Scenery;

/// <summary>A hand that taps, or presses and holds, the spot where its node stands.</summary>
public sealed class UITutorialHand : Component, IUpdate
{
    public const float Reach = 190;

    private const float PressSecs = 0.3f;
    private const float LiftSecs = 0.3f;
    private const float RippleSecs = 0.5f;

    private readonly Node _hand = Kit.Icon("hand", Reach).Node;
    private readonly Node _ripple = Kit.Patch(Color.White, radius: 90).Sized(180).Node;
    private readonly float _downSecs;
    private float _secs;

    /// <param name="downSecs">How long the finger stays down.</param>
    public UITutorialHand(float downSecs)
    {
        _downSecs = downSecs;
        _hand.Pivot = new Vector2(0.31f, 0.07f);
        this.With(_ripple, _hand.Turned(-24));
    }

    public void Update()
    {
        _secs = (_secs + Time.DeltaTime) % (PressSecs + _downSecs + LiftSecs + 0.2f);
        var sincePress = _secs - PressSecs;
        var lift = Math.Clamp(Math.Max(-sincePress / PressSecs, (sincePress - _downSecs) / LiftSecs), 0, 1);
        lift *= lift * (3 - 2 * lift);
        _hand.Position = new Vector2(18, 36) * lift;
        _hand.Scale = new Vector2(float.Lerp(0.9f, 1.05f, lift));

        // Rings keep coming for as long as the finger is down.
        var ring = sincePress % RippleSecs / RippleSecs;
        var isRinging = sincePress >= 0 && sincePress - ring * RippleSecs < _downSecs;
        _ripple.Scale = new Vector2(0.2f + ring);
        _ripple.Alpha = isRinging ? 0.7f * (1 - ring) : 0;
    }
}
