namespace Dovik.Game.UI;

/// <summary>A button that tells of its press and release as well as of its click.</summary>
public sealed class UIButtonExtended : Component, IPressHandler
{
    private bool _isPressed;

    public event Action? EvPointerDown;

    public event Action? EvPointerUp;

    public event Action? EvClick;

    public bool IsInteractable { get; set; } = true;

    /// <summary>The colours of a raised button's plate.</summary>
    public Palette? Look
    {
        get;
        set
        {
            field = value;
            Plate?.Sprite = value == null ? null : Plates.Button(value);
        }
    }

    internal Image? Plate { get; set; }

    public void OnPointerDown()
    {
        _isPressed = IsInteractable;
        if (_isPressed)
            EvPointerDown?.Invoke();
    }

    public void OnPointerUp(bool isClick)
    {
        // A button that was locked while it was held must still come up.
        if (!_isPressed)
            return;

        _isPressed = false;
        EvPointerUp?.Invoke();
        if (isClick && IsInteractable)
            EvClick?.Invoke();
    }
}
