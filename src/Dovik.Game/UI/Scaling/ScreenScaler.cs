namespace Dovik.Game.UI;

/// <summary>
/// Fits the layout to the screen that the game is given, and converts between its spaces. Fitting that screen into a
/// window, with bars at the sides, is the host's job.
/// </summary>
public sealed class ScreenScaler : Component
{
    public static Vector2 CursorToCanvasPos() => Pointer.Position;

    public static Rect LocalRtToCanvasRect(Node rt) => rt.WorldRect;

    /// <summary>The point of the world under the finger, kept within the view.</summary>
    public static Vector2 CursorToWorldPos(Node world) =>
        world.ToLocal(Vector2.Clamp(Pointer.Position, Vector2.Zero, Scene.Size));

    public void InitScale()
    {
        var canvas = Scene.Current.Root;
        foreach (var item in canvas.FindAll<AScreenScalerItem>())
            item.Scale(canvas.RectSize, safeArea: canvas.LocalRect);
        Remove();
    }
}
