namespace Dovik.Engine.Canvases;

/// <summary>
/// Draws the graphics below its node, sorted among all canvases by layer and then by order. A canvas inside another is
/// sorted on its own, escapes the outer one's masks and is hidden with it.
/// </summary>
public sealed class Canvas(int layer, int order = 0) : Component
{
    private static long _madeCount;

    public int Layer { get; set; } = layer;

    public int Order { get; set; } = order;

    /// <summary>Breaks ties: the canvas made later lies in front.</summary>
    internal long Birth { get; } = _madeCount++;

    internal bool IsVisible => IsLive && Node.Parent?.FindInParents<Canvas>()?.IsVisible != false;

    protected override void OnEnable() => Scene.Current.Canvases.Add(this);

    protected override void OnDisable() => Scene.Current.Canvases.Remove(this);
}
