namespace Dovik.Engine.Scenes;

// Every node is a rectangle, of no size by default. Its own space has the origin at its top left corner, y grows
// downwards, and "world" space is that of the screen.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The anchors, as shares of the parent's rectangle. Where the two differ, the node stretches.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>
    /// The point that is positioned and about which the node turns and scales, as a share of its size.
    /// </summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>How far the pivot stands from the anchors.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size, over and above the distance between the anchors.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.ArrangeChildren();
        }
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Fades the node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>How far the node is seen through its own fade and those of all above it.</summary>
    public float WorldAlpha
    {
        get
        {
            var alpha = 1f;
            for (var each = this; each != null; each = each.Parent)
                alpha *= each.Alpha;
            return alpha;
        }
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The real size, stretching included.</summary>
    public Vector2 RectSize => AnchorMin == AnchorMax ? Size : ParentSize * (AnchorMax - AnchorMin) + Size;

    public Rect LocalRect => new(Vector2.Zero, RectSize);

    /// <summary>Where the pivot is on the screen.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(AnchorPoint + Position) ?? Position;
        set => Position = (Parent?.ToLocal(value) ?? value) - AnchorPoint;
    }

    /// <summary>The rectangle on the screen, for a node that is not turned.</summary>
    public Rect WorldRect
    {
        get
        {
            var (one, other) = (ToWorld(Vector2.Zero), ToWorld(RectSize));
            return new Rect(Vector2.Min(one, other), Vector2.Abs(other - one));
        }
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateTranslation(-Pivot * RectSize) * Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation += AnchorPoint + Position;
            return matrix;
        }
    }

    internal Matrix3x2 WorldMatrix => Parent == null ? Matrix3x2.Identity : LocalMatrix * Parent.WorldMatrix;

    private Vector2 ParentSize => Parent?.RectSize ?? Vector2.Zero;

    private Vector2 AnchorPoint => ParentSize * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A point of this node in an ancestor's space, however that ancestor is scaled just now.</summary>
    public Vector2 ToAncestor(Node ancestor, Vector2 local) =>
        this == ancestor || Parent == null ? local : Parent.ToAncestor(ancestor, Vector2.Transform(local, LocalMatrix));

    /// <summary>A point of the screen in this node's space; the origin for a node that is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
}
