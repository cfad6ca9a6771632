namespace Dovik.Engine.Canvases;

/// <summary>A component that is pressed. It hears of the release wherever that happens.</summary>
public interface IPressHandler
{
    void OnPointerDown();

    /// <param name="isClick">Whether the pointer came up over it without having begun a drag.</param>
    void OnPointerUp(bool isClick);
}

/// <summary>A component that is dragged. A drag takes the pointer away from whatever was pressed inside it.</summary>
public interface IDragHandler
{
    void OnBeginDrag();

    void OnDrag(Vector2 delta);

    void OnEndDrag();
}

public interface IWheelHandler
{
    /// <param name="notches">Positive when the wheel is turned away from the user.</param>
    void OnWheel(float notches);
}
