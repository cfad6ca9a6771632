namespace Dovik.Engine.Canvases;

/// <summary>
/// Lines up its node's active children in a row or a column, and makes the node just as long as they are.
/// </summary>
public sealed class Line : Component, ILayout
{
    private readonly int _axis;
    private readonly float _gap;

    private Line(int axis, float gap)
    {
        _axis = axis;
        _gap = gap;
    }

    /// <summary>Room before the first child and after the last.</summary>
    public (float Before, float After) Padding
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    }

    public static Line Row(float gap) => new(axis: 0, gap);

    public static Line Column(float gap) => new(axis: 1, gap);

    public void Arrange()
    {
        var across = 1 - _axis;
        var (size, next) = (Node.Size, Padding.Before);
        size[_axis] = Padding.Before + Padding.After;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.IsActive)
                continue;

            Placing.Pin(child, _axis, edge: 0, next);
            size[_axis] = next + child.Size[_axis] + Padding.After;
            next += child.Size[_axis] + _gap;
            if (Node.AnchorMin[across] == Node.AnchorMax[across])
                size[across] = Math.Max(size[across], child.Size[across]);
        }

        Node.Size = size;
    }
}
