namespace Dovik.Game.UI;

/// <summary>Sets its node's gap to the top or the bottom edge, clear of any notch.</summary>
public sealed class ScreenScalerItemPosY(bool fromTop, (float Min, float Max) gap) : AScreenScalerItem
{
    public override void Scale(Vector2 canvas, Rect safeArea)
    {
        var fitted = Math.Max(ByHeight(canvas, gap), gap.Min + Inset(fromTop, canvas, safeArea));
        _ = fromTop ? Node.Top(fitted) : Node.Bottom(fitted);
    }
}
