namespace Dovik.Game.UI;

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
