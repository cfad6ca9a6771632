namespace Dovik.Engine.Canvases;

/// <summary>The finger, as it is in this frame.</summary>
public static class Pointer
{
    public static Vector2 Position => Scene.Current.Input.Position;

    public static bool IsDown => Scene.Current.Input.IsDown;

    /// <summary>Whether it went down in this very frame.</summary>
    public static bool WentDown => Scene.Current.Input.WentDown;

    /// <summary>The node whose hit area is under the finger.</summary>
    public static Node? Target => Scene.Current.Input.HitTest(Position);

    public static bool IsOverUI => Target != null;
}
