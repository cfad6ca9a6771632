namespace Dovik.Game.UI;

/// <summary>Something that has one value for a short phone and another for a tall one.</summary>
public abstract class AScreenScalerItem : Component
{
    private const float MinScreenHeight = 1920;
    private const float MaxScreenHeight = 2400;

    public abstract void Scale(Vector2 canvas, Rect safeArea);

    protected static float ByHeight(Vector2 canvas, (float Min, float Max) value) =>
        float.Lerp(value.Min, value.Max, Share(canvas.Y, MinScreenHeight, MaxScreenHeight));

    protected static float Share(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);

    protected static float Inset(bool fromTop, Vector2 canvas, Rect safeArea) =>
        fromTop ? safeArea.Y : canvas.Y - safeArea.Bottom;
}

/// <summary>Sets how much of the world the camera shows.</summary>
public sealed class ScreenScalerItemCamera(Camera camera, (float Min, float Max) posY, (float Min, float Max) size)
    : AScreenScalerItem
{
    public override void Scale(Vector2 canvas, Rect safeArea)
    {
        camera.Size = ByHeight(canvas, size);
        camera.Position = camera.Position with { Y = ByHeight(canvas, posY) };
    }
}

/// <summary>Sets its node's gap to the top or the bottom edge, clear of any notch.</summary>
public sealed class ScreenScalerItemPosY(bool fromTop, (float Min, float Max) gap) : AScreenScalerItem
{
    public override void Scale(Vector2 canvas, Rect safeArea)
    {
        var fitted = Math.Max(ByHeight(canvas, gap), gap.Min + Inset(fromTop, canvas, safeArea));
        _ = fromTop ? Node.Top(fitted) : Node.Bottom(fitted);
    }
}

/// <summary>Sets the height of a panel at the top or the bottom edge, with room for any notch.</summary>
public sealed class ScreenScalerItemSizeY(bool fromTop, (float Min, float Max) height) : AScreenScalerItem
{
    public override void Scale(Vector2 canvas, Rect safeArea) => Node.Size = Node.Size with
    {
        Y = Math.Max(ByHeight(canvas, height), height.Min + Inset(fromTop, canvas, safeArea)),
    };
}

/// <summary>
/// Moves one edge of a node that fills its parent's height, by the screen's shape, and keeps the other.
/// </summary>
public sealed class ScreenScalerItemRelativeSize(bool isFromTop, (float Narrow, float Wide) gap) : AScreenScalerItem
{
    private const float NarrowRatio = 0.45f;
    private const float WideRatio = 0.5625f;

    public override void Scale(Vector2 canvas, Rect safeArea)
    {
        var fitted = float.Lerp(gap.Narrow, gap.Wide, Share(canvas.X / canvas.Y, NarrowRatio, WideRatio));
        var top = Node.Y - Node.Size.Y * Node.Pivot.Y;
        var bottom = -Node.Size.Y - top;
        Node.FillHeight(isFromTop ? fitted : top, isFromTop ? bottom : fitted);
    }
}
