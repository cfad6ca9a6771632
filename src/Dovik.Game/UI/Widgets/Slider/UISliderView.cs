/*
 * Dragging moves the shown page with the finger until the travel reaches 150, when Switch sends it
 * out and brings the hidden one in from the other side. Update carries both moves on, and no drag
 * or switch can begin until they end. The IsShown flags decide which page is which, and exactly
 * one is set after ResetSlider or Switch.
 */
namespace Dovik.Game.UI;

/// <summary>A carousel of any length made of two pages that take turns. A swipe turns the page.</summary>
public sealed class UISliderView : Component, IUpdate, IDragHandler, IScreenEnablableElement
{
    private const float SwitchDeltaCursorPos = 150;
    private const float MoveStep = 4500;
    private const float SpringDeltaK = 0.7f;
    private const float SpringStep = 2500;
    private const float SlowdownMaxDelta = 300;
    private const float SlowdownK = 1;
    private const float SlowdownMin = 0.08f;

    private readonly UISliderViewItem[] _items;
    private readonly float _outsideDeltaRTPos;
    private float _startCursorPos;
    private float _startRTPos;

    /// <param name="outsideDeltaRTPos">How far to the side a page rests while it is out of sight.</param>
    public UISliderView(UISliderViewItem first, UISliderViewItem second, float outsideDeltaRTPos = 1080)
    {
        _items = [first, second];
        _outsideDeltaRTPos = outsideDeltaRTPos;
        this.Having(new HitArea()).With(first, second);
        Init();
        ResetSlider();
    }

    /// <summary>Tells the index of the page that now comes in, and the side: +1 for next, -1 for previous.</summary>
    public event Action<int, int>? EvSwitch;

    public bool CanSwitchNext { get; set; }

    public bool CanSwitchPrev { get; set; }

    public bool IsDragging { get; private set; }

    public bool IsAnyMoving => _items[0].IsMoving || _items[1].IsMoving;

    public int ShownItemIndex => _items[0].IsShown ? 0 : 1;

    public UISliderViewItem ShownItem => _items[ShownItemIndex];

    public UISliderViewItem HiddenItem => _items[1 - ShownItemIndex];

    public Component Switched => this;

    public void Init()
    {
        foreach (var item in _items)
            item.Init(SlowdownMaxDelta, SlowdownK, SlowdownMin);
    }

    public void ResetSlider()
    {
        // The flags come first, because ShownItem and HiddenItem below are worked out from them.
        _items[0].IsShown = true;
        _items[1].IsShown = false;
        CanSwitchNext = true;
        CanSwitchPrev = true;
        IsDragging = false;
        ShownItem.StopAt(0);
        HiddenItem.StopAt(_outsideDeltaRTPos);
    }

    public void Switch(int side)
    {
        if (IsAnyMoving || !CanSwitch(side))
            return;

        // Both pages are taken before the flags change, since the properties would swap them
        // afterwards.
        var (leaving, coming) = (ShownItem, HiddenItem);
        // For side 1 and a distance of 1080, the old page leaves for -1080 while the new one comes
        // from 1080 to 0.
        leaving.StartMove(-side * _outsideDeltaRTPos, MoveStep);
        coming.SetPos(side * _outsideDeltaRTPos);
        coming.StartMove(0, MoveStep);
        leaving.IsShown = false;
        coming.IsShown = true;
        // Ends the drag while the finger is still down, so one swipe turns one page and OnEndDrag
        // does not pull the new page about.
        IsDragging = false;
        // Raised after the swap, so the index is that of the page coming in: 0 or 1, not a place
        // in the whole carousel.
        EvSwitch?.Invoke(ShownItemIndex, side);
    }

    public void OnBeginDrag()
    {
        if (!IsAnyMoving)
        {
            _startCursorPos = Pointer.Position.X;
            _startRTPos = ShownItem.CurrPos;
            IsDragging = true;
        }
    }

    public void OnDrag(Vector2 delta)
    {
        if (!IsDragging)
            return;

        var travel = Pointer.Position.X - _startCursorPos;
        // A finger moving right uncovers the previous page.
        var side = travel > 0 ? -1 : 1;
        // With no page on that side, the shown one only gives a little: a travel of 100 moves it
        // about 25.
        if (!CanSwitch(side))
            ShownItem.SetPos(_startRTPos + RubberBand.Stretch(travel, SpringDeltaK));
        else if (Math.Abs(travel) < SwitchDeltaCursorPos)
            ShownItem.SetPos(_startRTPos + travel);
        else
            Switch(side);
    }

    public void OnEndDrag()
    {
        // A drag that turned no page springs back to the centre.
        if (IsDragging)
            ShownItem.StartMove(0, SpringStep);
        IsDragging = false;
    }

    public void Update()
    {
        foreach (var item in _items)
        {
            if (item.IsMoving)
                item.ContinueMove();
        }
    }

    private bool CanSwitch(int side) => side > 0 ? CanSwitchNext : CanSwitchPrev;
}
