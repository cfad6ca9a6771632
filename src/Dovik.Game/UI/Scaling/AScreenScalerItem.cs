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
