/*
 * Queues pointer events as the host reports them and plays them out when Process runs. A press
 * looks up the nearest press and drag handlers at or above the node it hits and holds them until
 * the release. Moving far enough turns the press into a drag, which releases the pressed handler
 * without a click. Position, IsDown and WentDown change only in Process, so they hold still
 * between two calls.
 */
namespace Dovik.Engine.Canvases;

/// <summary>Takes the host's pointer events, in canvas units, and hands them to whatever they hit.</summary>
public sealed class PointerInput
{
    private const float DragThreshold = 24;

    private readonly Queue<(Kind Kind, Vector2 Position, float Notches)> _events = new();
    private readonly CanvasStack _canvases;
    private IPressHandler? _pressed;
    private IDragHandler? _dragged;
    private Vector2 _pressedAt;
    private bool _isDragging;

    internal PointerInput(CanvasStack canvases) => _canvases = canvases;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
        Wheel,
    }

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    /// <summary>Whether the pointer is over something that can be pressed, and so should be a hand.</summary>
    public bool IsOverButton => HandlerFor<IPressHandler>(HitTest(Position)) != null;

    public void Move(Vector2 position) => _events.Enqueue((Kind.Move, position, 0));

    public void Press(Vector2 position) => _events.Enqueue((Kind.Press, position, 0));

    public void Release(Vector2 position) => _events.Enqueue((Kind.Release, position, 0));

    /// <summary>Lifts the finger without a click, as when the window loses the mouse.</summary>
    public void Cancel() => _events.Enqueue((Kind.Cancel, default, 0));

    public void Wheel(Vector2 position, float notches) => _events.Enqueue((Kind.Wheel, position, notches));

    public Node? HitTest(Vector2 point) => _canvases.HitTest(point);

    internal void Process()
    {
        // The finger changes once a frame at most, so that code which polls it misses no quick tap.
        var wasDown = IsDown;
        // Stops after the event that flips IsDown. A press and a release queued together thus take
        // two calls: the first ends with IsDown true, the second handles the release.
        while (IsDown == wasDown && _events.TryDequeue(out var next))
        {
            // A handler that throws ends its own event, and the queue goes on.
            try
            {
                Handle(next.Kind, next.Position, next.Notches);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }

        WentDown = IsDown && !wasDown;
    }

    private static T? HandlerFor<T>(Node? node)
        where T : class
    {
        for (; node != null; node = node.Parent)
        {
            // A handler that is not live is passed over, and the search goes on with the parent.
            if (node.Get<T>() is Component { IsLive: true } and T handler)
                return handler;
        }

        return null;
    }

    private void Handle(Kind kind, Vector2 position, float notches)
    {
        // A cancel carries no real position, so the last one stands.
        if (kind != Kind.Cancel)
            MoveTo(position);

        if (kind == Kind.Press && !IsDown)
            BeginPress();
        else if (kind is Kind.Release or Kind.Cancel && IsDown)
            EndPress(mayClick: kind == Kind.Release);
        else if (kind == Kind.Wheel)
            HandlerFor<IWheelHandler>(HitTest(Position))?.OnWheel(notches);
    }

    private void MoveTo(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (_dragged == null || delta == Vector2.Zero)
            return;

        // Pressed at 0 and moved to 20, then 30, the drag starts at 30, and its first OnDrag gets
        // 10, not 30.
        if (!_isDragging && Vector2.Distance(position, _pressedAt) > DragThreshold)
        {
            _isDragging = true;
            ReleasePressed(isClick: false);
            _dragged.OnBeginDrag();
        }

        if (_isDragging)
            _dragged.OnDrag(delta);
    }

    private void BeginPress()
    {
        var hit = HitTest(Position);
        // Set before OnPointerDown is called, so that Process still stops here if the handler
        // throws.
        IsDown = true;
        _pressedAt = Position;
        _dragged = HandlerFor<IDragHandler>(hit);
        _pressed = HandlerFor<IPressHandler>(hit);
        _pressed?.OnPointerDown();
    }

    private void EndPress(bool mayClick)
    {
        // The state is cleared before any handler runs, so one that throws cannot leave the finger
        // down.
        var dragged = _isDragging ? _dragged : null;
        IsDown = false;
        _isDragging = false;
        _dragged = null;
        dragged?.OnEndDrag();
        // After a drag _pressed is already null, and this call does nothing.
        ReleasePressed(mayClick && HandlerFor<IPressHandler>(HitTest(Position)) == _pressed);
    }

    private void ReleasePressed(bool isClick)
    {
        var pressed = _pressed;
        _pressed = null;
        pressed?.OnPointerUp(isClick);
    }
}
