namespace Dovik.Game.UI;

/// <summary>A carousel of any length made of two pages that take turns. A swipe turns the page.</summary>
public sealed class UISliderView : Component, IUpdate, IDragHandler, IScreenEnablableElement
{
    private const float SWITCH_DELTA_CURSOR_POS = 150;
    private const float MOVE_STEP = 4500;
    private const float SPRING_DELTA_K = 0.7f;
    private const float SPRING_STEP = 2500;
    private const float SLOWDOWN_MAX_DELTA = 300;
    private const float SLOWDOWN_K = 1;
    private const float SLOWDOWN_MIN = 0.08f;

    private readonly UISliderViewItem[] _items;
    private readonly float _outsideDeltaRTPos;
    private float _startCursorPos;
    private float _startRTPos;

    /// <param name="outsideDeltaRTPos">How far to the side a page rests while it is out of sight.</param>
    public UISliderView(UISliderViewItem first, UISliderViewItem second, float outsideDeltaRTPos = 1080)
    {
        (_items, _outsideDeltaRTPos) = ([first, second], outsideDeltaRTPos);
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
            item.Init(SLOWDOWN_MAX_DELTA, SLOWDOWN_K, SLOWDOWN_MIN);
    }

    public void ResetSlider()
    {
        (_items[0].IsShown, _items[1].IsShown) = (true, false);
        (CanSwitchNext, CanSwitchPrev, IsDragging) = (true, true, false);
        ShownItem.StopAt(0);
        HiddenItem.StopAt(_outsideDeltaRTPos);
    }

    public void Switch(int side)
    {
        if (IsAnyMoving || !CanSwitch(side))
            return;

        var (leaving, coming) = (ShownItem, HiddenItem);
        leaving.StartMove(-side * _outsideDeltaRTPos, MOVE_STEP);
        coming.SetPos(side * _outsideDeltaRTPos);
        coming.StartMove(0, MOVE_STEP);
        (leaving.IsShown, coming.IsShown, IsDragging) = (false, true, false);
        EvSwitch?.Invoke(ShownItemIndex, side);
    }

    public void OnBeginDrag()
    {
        if (!IsAnyMoving)
            (_startCursorPos, _startRTPos, IsDragging) = (Pointer.Position.X, ShownItem.CurrPos, true);
    }

    public void OnDrag(Vector2 delta)
    {
        if (!IsDragging)
            return;

        var travel = Pointer.Position.X - _startCursorPos;
        var side = travel > 0 ? -1 : 1;
        if (!CanSwitch(side))
            ShownItem.SetPos(_startRTPos + RubberBand.Stretch(travel, SPRING_DELTA_K));
        else if (Math.Abs(travel) < SWITCH_DELTA_CURSOR_POS)
            ShownItem.SetPos(_startRTPos + travel);
        else
            Switch(side);
    }

    public void OnEndDrag()
    {
        if (IsDragging)
            ShownItem.StartMove(0, SPRING_STEP);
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
