namespace Dovik.Game.UI;

/// <summary>A thin bar at the right edge of a scroll view that shows where in the list it stands.</summary>
public sealed class UIScrollBar : Component
{
    private const float Width = 10;

    private readonly Node _sliderRT;

    public UIScrollBar()
    {
        _sliderRT = Kit.Patch(Theme.MutedLight, Width / 2).Sized(Width, 0).Pivoted(0.5f, 0).Top().Node;
        this.Sized(Width).Right(4).FillHeight(24).With(_sliderRT);
    }

    public void Init(UIScrollView scrollView) => scrollView.EvChanged += () => Follow(scrollView);

    private void Follow(UIScrollView view)
    {
        var (track, scrolls) = (Node.RectSize.Y, view.ContentMaxPos > 0);
        var thumb = scrolls ? view.ViewportHeight / view.ContentHeight * track : track;
        var ratio = scrolls ? Math.Clamp(view.ContentPos / view.ContentMaxPos, 0, 1) : 0;
        _sliderRT.Size = new Vector2(Width, thumb);
        _sliderRT.Y = ratio * (track - thumb);
        _sliderRT.SetActive(scrolls);
    }
}
