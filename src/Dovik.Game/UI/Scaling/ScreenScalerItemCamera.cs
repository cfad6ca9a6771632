namespace Dovik.Game.UI;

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
