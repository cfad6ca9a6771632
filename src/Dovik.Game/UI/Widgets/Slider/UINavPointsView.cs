/*
 * The constructor makes every dot unlit and lights the first through Set, which later moves the
 * mark. It therefore needs a count of at least 1.
 */
namespace Dovik.Game.UI;

/// <summary>A row of dots, of which one marks the page that is shown.</summary>
public sealed class UINavPointsView : Component
{
    private const float Side = 36;

    private readonly Sprite _pointOnSprite;
    private readonly Sprite _pointOffSprite;

    public UINavPointsView(int count)
    {
        _pointOnSprite = Plates.Outlined(Theme.Gold, Side / 2);
        _pointOffSprite = Plates.Outlined(Theme.Disabled, Side / 2);
        Points = [.. Enumerable.Range(0, count).Select(_ => new Image(_pointOffSprite).Sized(Side))];
        this.Having(Line.Row(gap: Side / 2)).With(Points).Set(0);
    }

    public IReadOnlyList<Image> Points { get; }

    public int CurrPointIndex { get; private set; }

    public void Set(int pointIndex)
    {
        // The old dot goes off before the new one goes on, so setting the same index again leaves
        // it lit.
        Points[CurrPointIndex].Sprite = _pointOffSprite;
        Points[pointIndex].Sprite = _pointOnSprite;
        CurrPointIndex = pointIndex;
    }
}
