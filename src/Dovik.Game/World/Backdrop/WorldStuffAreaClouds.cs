namespace Dovik.Game.Scenery;

/// <summary>Clouds that drift out on the left and come back in on the right, each at its own height.</summary>
public sealed class WorldStuffAreaClouds(Sprite[] clouds) : Graphic, IUpdate
{
    private const float Speed = 11;
    private const float PosXmin = -260;
    private const float PosXmax = 1340;

    private readonly float[] _middles =
        [.. clouds.Select((_, index) => float.Lerp(PosXmin, PosXmax, (index + 0.95f) / (clouds.Length + 0.5f)))];

    public void Update()
    {
        foreach (ref var x in _middles.AsSpan())
            x = x > PosXmin ? x - Speed * Time.DeltaTime : PosXmax;
    }

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < clouds.Length; i++)
        {
            var bounds = clouds[i].Bounds;
            painter.Draw(clouds[i], bounds with { X = _middles[i] - bounds.Width / 2 }, Color);
        }
    }
}
