namespace Dovik.Game.Offers;

/// <summary>The shelves glide to their top as the shop opens, to show that they scroll. A touch stops them.</summary>
internal sealed class UIDonateShopScroller(UIScrollView view) : Component, IUpdate
{
    private const float StartPos = 240;
    private const float Duration = 0.4f;

    private Tween? _slide;

    public void Scroll()
    {
        Stop();
        view.ContentPos = StartPos;
        _slide = Tween.To(() => view.ContentPos, pos => view.ContentPos = pos, 0, Duration).Eased(Ease.OutQuad);
    }

    public void Stop()
    {
        _slide?.Kill();
        _slide = null;
    }

    public void Update()
    {
        if (Pointer.IsDown)
            Stop();
    }
}
