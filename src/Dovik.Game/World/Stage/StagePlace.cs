namespace Dovik.Game.Scenery;

/// <summary>Where a thing stands on the stage, which is the same in every area.</summary>
/// <param name="File">The name of its picture file in an area's folder.</param>
/// <param name="Order">Its place from back to front.</param>
/// <param name="Box">What it roughly covers. It stands on the middle of the lower edge.</param>
public sealed record StagePlace(string File, int Order, Rect Box)
{
    public Vector2 Foot => new(Box.Center.X, Box.Bottom);

    /// <summary>A node that covers the stage, and that scales about this place's foot.</summary>
    public Node MakeNode(string name) => new Node(name) { Pivot = Foot / Scene.Size }.Fill();

    public Canvas MakeCanvas() => new((int)UILayer.World, Order);
}
