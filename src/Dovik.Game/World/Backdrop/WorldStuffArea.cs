namespace Dovik.Game.Scenery;

/// <summary>The scenery of the area that the house has reached.</summary>
public sealed class WorldStuffArea : Component
{
    private const float FlashSecs = 0.6f;

    private readonly Node[] _variants;
    private readonly Solid _flash = new(Color.White);
    private Node? _shown;

    public WorldStuffArea(Node[] variants)
    {
        _variants = variants;
        this.Fill().Having(new Canvas((int)UILayer.Backdrop)).With(variants).With(_flash.Fill());
        _flash.Node.Alpha = 0;
    }

    public void SyncArea()
    {
        var area = Math.Min(AreaTierPair.Of(EStuffId.House).Area, Consts.AREA.LAST_AVAILABLE_ID);
        var current = _variants.ByIndexOrLast(area);
        foreach (var variant in _variants)
            variant.SetActive(variant == current);

        // A flash hides the cut from one landscape to the next.
        if (_shown != null && _shown != current)
        {
            _flash.Node.Alpha = 1;
            _flash.TweenAlpha(0, FlashSecs);
        }

        _shown = current;
    }
}
