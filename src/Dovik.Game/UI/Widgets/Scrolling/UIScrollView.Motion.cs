namespace Dovik.Game.UI;

public sealed partial class UIScrollView : IUpdate, IDragHandler, IWheelHandler
{
    private const float DELTA_TIME_K = 100;
    private const float INERTIA_DOWN_K = 0.1f;
    private const float SPRING_DELTA_K = 0.7f;
    private const float SPRING_RESIST_K = 2.5f;
    private const float SPRING_VELOCITY = 40;
    private const float WHEEL_NOTCH = 150;
    private const float WHEEL_EASE_K = 0.2f;

    private static readonly Slowdown SpringSlowdown = new(MaxDelta: 150, K: 0.6f, Min: 0.01f);

    private float _touchBeginPos;
    private float _contentBeginPos;
    private float _contentLastPos;
    private float _velocity;
    private float _wheelLeft;

    public bool IsDragging { get; private set; }

    public bool IsInertia { get; private set; }

    public bool IsSpringing { get; private set; }

    private static float Ticks => Time.DeltaTime * DELTA_TIME_K;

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
        if (IsDragging)
            return;

        _contentBeginPos = _contentLastPos = ContentPos;
        (_touchBeginPos, IsDragging) = (ScreenScaler.CursorToCanvasPos().Y, true);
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
            (IsInertia, _wheelLeft) = (false, WithinEnds(ContentPos + _wheelLeft - notches * WHEEL_NOTCH) - ContentPos);
    }

    private void OnPointerDown()
    {
        (IsInertia, _wheelLeft) = (false, 0);

        // A held button keeps the list still until the finger has clearly moved.
        if (!Scene.Current.Input.IsOverButton)
            OnBeginDrag();
    }

    private void StepDrag()
    {
        if (!Pointer.IsDown)
        {
            (IsDragging, IsSpringing, IsInertia) = (false, IsBeyondEnds, !IsBeyondEnds);
            return;
        }

        var pos = _contentBeginPos + _touchBeginPos - ScreenScaler.CursorToCanvasPos().Y;
        ContentPos = WithinEnds(pos) + RubberBand.Stretch(pos - WithinEnds(pos), SPRING_DELTA_K);
        (_velocity, _contentLastPos) = (ContentPos - _contentLastPos, ContentPos);
    }

    private void StepInertia()
    {
        _velocity /= INERTIA_DOWN_K * Ticks + 1;
        ContentPos += _velocity * Ticks;
        IsSpringing = IsBeyondEnds;
        IsInertia = !IsSpringing && Math.Abs(_velocity) >= 1;
    }

    private void StepSpring()
    {
        var limit = WithinEnds(ContentPos);
        var beyond = ContentPos - limit;
        if (_velocity * Math.Sign(beyond) > 1)
            _velocity /= SPRING_RESIST_K * Ticks + 1;
        else
            _velocity = -Math.Sign(beyond) * SPRING_VELOCITY * SpringSlowdown.At(Math.Abs(beyond));

        // Crossing the limit ends it: a short list has no room between its ends for the spring to land in.
        var next = beyond + _velocity * Ticks;
        IsSpringing = next * beyond > 0;
        ContentPos = IsSpringing ? limit + next : limit;
        if (!IsSpringing)
            (_velocity, _wheelLeft) = (0, 0);
    }

    private void StepWheel()
    {
        var step = Math.Abs(_wheelLeft) < 1 ? _wheelLeft : _wheelLeft * (1 - MathF.Exp(-WHEEL_EASE_K * Ticks));
        _wheelLeft -= step;
        ContentPos = WithinEnds(ContentPos + step);
    }
}
