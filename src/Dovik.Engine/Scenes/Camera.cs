namespace Dovik.Engine.Scenes;

/// <summary>
/// An orthographic view of a screen-sized node, which it moves and scales to bring a part of it into view.
/// </summary>
public sealed class Camera(Node view)
{
    /// <summary>The point of the viewed node that shows in the middle of the screen.</summary>
    public Vector2 Position
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = Scene.Size / 2;

    /// <summary>Half the height that is in view.</summary>
    public float Size
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = Scene.Size.Y / 2;

    private void Apply()
    {
        view.Scale = new Vector2(Scene.Size.Y / 2 / Size);
        view.Position = (Scene.Size / 2 - Position) * view.Scale;
    }
}
