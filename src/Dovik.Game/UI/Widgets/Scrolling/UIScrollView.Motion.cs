/*
 * Update runs at most one motion a frame, tried in the order drag, inertia, spring, wheel. A
 * released drag becomes a spring if the list stands beyond an end and inertia if not, and inertia
 * that crosses an end hands over to the spring. Each motion writes ContentPos, which raises
 * EvChanged. The drag leaves its last movement in _velocity for the motion that follows.
 */
namespace Dovik.Game.UI;

public sealed partial class UIScrollView : IUpdate, IDragHandler, IWheelHandler
{
    private const float DeltaTimeK = 100;
    private const float InertiaDownK = 0.1f;
    private const float SpringDeltaK = 0.7f;
    private const float SpringResistK = 2.5f;
    private const float SpringVelocity = 40;
    private const float WheelNotch = 150;
    private const float WheelEaseK = 0.2f;

    private static readonly Slowdown SpringSlowdown = new(MaxDelta: 150, K: 0.6f, Min: 0.01f);

    private float _touchBeginPos;
    private float _contentBeginPos;
    private float _contentLastPos;
    private float _velocity;
    private float _wheelLeft;

    public bool IsDragging { get; private set; }

    public bool IsInertia { get; private set; }

    public bool IsSpringing { get; private set; }

    /// <summary>
    /// Speeds below are per hundredth of a second, so a frame of 0.02 seconds counts as 2.
    /// </summary>
    private static float Ticks => Time.DeltaTime * DeltaTimeK;

    private bool IsBeyondEnds => ContentPos != WithinEnds(ContentPos);

    public void Update()
    {
        if (Pointer.WentDown && Pointer.Target?.FindInParents<UIScrollView>() == this)
            OnPointerDown();

        if (IsDragging)
            StepDrag();
        else if (IsInertia)
            StepInertia();
        else if (IsSpringing)
            StepSpring();
        else if (_wheelLeft != 0)
            StepWheel();
    }

    public void OnBeginDrag()
    {
        // OnPointerDown may have begun this drag already, and its starting points must stay.
        if (IsDragging)
            return;

        _contentBeginPos = _contentLastPos = ContentPos;
        _touchBeginPos = ScreenScaler.CursorToCanvasPos().Y;
        IsDragging = true;
    }

    // A drag is followed frame by frame, so that a finger which has come to rest lets go with no speed.
    void IDragHandler.OnDrag(Vector2 delta)
    {
    }

    void IDragHandler.OnEndDrag()
    {
    }

    public void OnWheel(float notches)
    {
        if (!IsDragging)
        {
            IsInertia = false;
            // Notches add up, and the aim is kept within the ends: at 100 from the top, a notch of
            // 1 leaves -100 to go, not -150.
            _wheelLeft = WithinEnds(ContentPos + _wheelLeft - notches * WheelNotch) - ContentPos;
        }
    }

    private void OnPointerDown()
    {
        IsInertia = false;
        _wheelLeft = 0;

        // A held button keeps the list still until the finger has clearly moved.
        if (!Scene.Current.Input.IsOverButton)
            OnBeginDrag();
    }

    private void StepDrag()
    {
        if (!Pointer.IsDown)
        {
            IsDragging = false;
            IsSpringing = IsBeyondEnds;
            IsInertia = !IsBeyondEnds;
            return;
        }

        var pos = _contentBeginPos + _touchBeginPos - ScreenScaler.CursorToCanvasPos().Y;
        // Within the ends the stretch is 0. A pull of 100 beyond one moves the list only about 25,
        // as 100 to the power 0.7.
        ContentPos = WithinEnds(pos) + RubberBand.Stretch(pos - WithinEnds(pos), SpringDeltaK);
        _velocity = ContentPos - _contentLastPos;
        _contentLastPos = ContentPos;
    }

    private void StepInertia()
    {
        // The divisor is never below 1, so a long frame slows the glide but cannot turn it round.
        _velocity /= InertiaDownK * Ticks + 1;
        ContentPos += _velocity * Ticks;
        IsSpringing = IsBeyondEnds;
        IsInertia = !IsSpringing && Math.Abs(_velocity) >= 1;
    }

    private void StepSpring()
    {
        var limit = WithinEnds(ContentPos);
        var beyond = ContentPos - limit;
        // A list still flying outwards is braked first. Then it is drawn back, more slowly as it
        // nears: at 75 beyond, the share is 75 / 150 * 0.6 = 0.3 and the speed 12.
        if (_velocity * Math.Sign(beyond) > 1)
            _velocity /= SpringResistK * Ticks + 1;
        else
            _velocity = -Math.Sign(beyond) * SpringVelocity * SpringSlowdown.At(Math.Abs(beyond));

        // Crossing the limit ends it: a short list has no room between its ends for the spring to land in.
        var next = beyond + _velocity * Ticks;
        // Standing exactly on the limit gives a product of 0, which ends the spring too.
        IsSpringing = next * beyond > 0;
        ContentPos = IsSpringing ? limit + next : limit;
        if (!IsSpringing)
        {
            _velocity = 0;
            _wheelLeft = 0;
        }
    }

    private void StepWheel()
    {
        // An exponential share alone would never use up the distance, so a rest below 1 is taken
        // whole.
        var step = Math.Abs(_wheelLeft) < 1 ? _wheelLeft : _wheelLeft * (1 - MathF.Exp(-WheelEaseK * Ticks));
        _wheelLeft -= step;
        ContentPos = WithinEnds(ContentPos + step);
    }
}
