namespace Dovik.Engine.Canvases;

/// <summary>
/// Says that its node's graphics are opaque, apart from a margin, so that what lies behind them need not be drawn.
/// The node must not be below a mask.
/// </summary>
public sealed class Cover(float marginX = 0, float marginY = 0) : Component
{
    /// <summary>The part of the screen that is hidden just now, if any.</summary>
    internal Rect? Area
    {
        get
        {
            for (var node = Node; node != null; node = node.Parent)
            {
                if (node.Alpha < 1 || node.Rotation != 0 || node.Get<Canvas>() is { IsEnabled: false })
                    return null;
            }

            var margin = new Vector2(marginX, marginY);
            var (corner, end) = (Node.ToWorld(margin), Node.ToWorld(Node.RectSize - margin));
            return end.X > corner.X && end.Y > corner.Y ? new Rect(corner, end - corner) : null;
        }
    }

    protected override void OnEnable() => Scene.Current.Canvases.Covers.Add(this);

    protected override void OnDisable() => Scene.Current.Canvases.Covers.Remove(this);
}
