namespace Dovik.Game.UI;

/// <summary>Sets the height of a panel at the top or the bottom edge, with room for any notch.</summary>
public sealed class ScreenScalerItemSizeY(bool fromTop, (float Min, float Max) height) : AScreenScalerItem
{
    public override void Scale(Vector2 canvas, Rect safeArea) => Node.Size = Node.Size with
    {
        Y = Math.Max(ByHeight(canvas, height), height.Min + Inset(fromTop, canvas, safeArea)),
    };
}
