namespace Dovik.Game.UI;

/// <summary>Grows an offer's screen out of the icon that was tapped, and shrinks it back into it.</summary>
public sealed class UIOfferScreenShower(
    AScreen screen, UIOfferIconDuplicator iconDuplicator, Node panel, Graphic darker) : Component
{
    private const float FPS = 1f / 30;
    private static readonly Vector2 MidScale = new(0.9f, 1.05f);

    private EState _status = EState.ClosingOrClosed;
    private Tween? _tweenOpen;
    private Tween? _tweenClose;

    private enum EState
    {
        ShowingOrShown,
        ClosingOrClosed,
    }

    public void SetIconToDuplicate(IOfferIconDuplicatable icon) => iconDuplicator.FirstSync(icon);

    public void StartShow()
    {
        // A screen that is still shrinking holds its custom showing, and must not take a second one.
        if (screen.IsScreenShown)
            return;

        _status = EState.ShowingOrShown;
        UIRoot.Screener.AskToShow(screen);
        UIRoot.Screener.SetCustomShowing(true);

        iconDuplicator.Update();
        panel.WorldPosition = iconDuplicator.RT.WorldPosition;
        panel.Scale = Vector2.Zero;
        darker.Color = Theme.Shade.WithAlpha(0);
        _tweenOpen = new Sequence()
            .Append(panel.TweenScale(MidScale, 5 * FPS))
            .Append(panel.TweenScale(1, 2 * FPS))
            .Insert(0, panel.TweenPosition(panel.Size * (panel.Pivot - new Vector2(0.5f)), 5 * FPS))
            .Insert(0, darker.TweenColor(Theme.Shade, 7 * FPS).Eased(Ease.OutQuad));
    }

    public void StartClose()
    {
        if (_status != EState.ShowingOrShown)
            return;

        _status = EState.ClosingOrClosed;
        _tweenOpen?.Kill();
        _tweenClose = new Sequence()
            .Append(panel.TweenScale(MidScale, 2 * FPS))
            .Append(panel.TweenScale(0, 5 * FPS))
            .Insert(2 * FPS, panel.TweenWorldPosition(iconDuplicator.RT.WorldPosition, 5 * FPS))
            .Insert(0, darker.TweenColor(Theme.Shade.WithAlpha(0), 7 * FPS).Eased(Ease.OutQuad))
            .OnComplete(() => UIRoot.Screener.AskToClose(screen));
    }

    /// <summary>The screen calls this whenever it closes, also when another screen has pushed it away.</summary>
    public void OnClosed()
    {
        _tweenOpen?.Kill();
        _tweenClose?.Kill();
        _tweenOpen = _tweenClose = null;
        _status = EState.ClosingOrClosed;
        UIRoot.Screener.SetCustomShowing(false);
    }
}
