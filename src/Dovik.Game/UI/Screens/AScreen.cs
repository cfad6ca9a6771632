namespace Dovik.Game.UI;

/// <summary>A screen. Only one is shown at a time, and only <see cref="ScreensManager"/> shows and closes it.</summary>
public abstract class AScreen(UILayer layer = UILayer.Screens) : AShowableUI(layer)
{
    public bool IsScreenShown => IsOpen;

    public override void Init()
    {
        base.Init();
        InitScreen();
    }

    public override void Free() => FreeScreen();

    protected virtual void InitScreen()
    {
    }

    /// <summary>Takes back the subscriptions of <see cref="InitScreen"/>.</summary>
    protected virtual void FreeScreen()
    {
    }

    protected void AskToShow() => UIRoot.Screener.AskToShow(this);

    protected void AskToClose() => UIRoot.Screener.AskToClose(this);
}
