/*
 * Shows the restart offer with its gold amount and a confirm button that is locked for a while.
 * Opening by RequestShow and closing by the player go through the shower, which was given the
 * screen, icon, panel and darker; Show and Close wrap the base calls with the button's countdown.
 * A confirm tap only creates a RestartCmd, so neither the reset nor the payment of the gold
 * happens here.
 */
namespace Dovik.Game.Offers;

/// <summary>Offers to start the game over for a bonus of gold.</summary>
public sealed class UIGameRestartScreen : AScreen
{
    private const int LockSecs = 3;

    private readonly UIOfferScreenShower _shower;
    private readonly Label _goldText = Kit.Caption(220, Theme.HugeText).Colored(Theme.GoldText).Named("Amount");
    private readonly UITimerLockButton _confirmButton;

    public UIGameRestartScreen()
    {
        var darker = Kit.Darker();
        var picture = new Image();
        var icon = new UIOfferIconDuplicator(picture, timeText: null).With(Kit.HudDisc(Heads.Free, picture));
        var panel = Kit.Dialog(Heads.Free, Kit.Title("GAME-RESTART_HEAD"), OnCloseTap,
            Kit.Showcase(Kit.Picture("restart", 320), height: 360),
            Kit.Paragraph(Kit.DialogInside, 240, Theme.BodyText - 2).Keyed("GAME-RESTART_DESC"),
            Kit.Row(gap: 12, Kit.Icon("gold", 120), _goldText),
            _confirmButton = new UITimerLockButton(OnRestartTap, Theme.Buy).Named("Confirm"));
        // Built last, because it takes the finished icon, panel and darker.
        _shower = new UIOfferScreenShower(this, icon, panel, darker);
        this.Having(_shower).With(darker, icon, panel);
    }

    public void RequestShow() => _shower.StartShow();

    public override void Show()
    {
        // The lock starts anew with each show, so a reopened screen cannot be confirmed by a hasty
        // tap.
        _confirmButton.StartTimer();
        base.Show();
    }

    public override void Close()
    {
        // Stops the countdown and tells the shower before the base closes the screen.
        _confirmButton.StopTimer();
        _shower.OnClosed();
        base.Close();
    }

    protected override void InitScreen()
    {
        _goldText.Text = Consts.SPECIAL.GAME_RESTART_REWARD_GOLD.ToString(LangService.Culture);
        _shower.SetIconToDuplicate(UIRoot.Main.OffersIconsPanel.GameRestart);
        _confirmButton.Init(Stringer.OFFER_GAME_RESTART_BUTTON, LockSecs);
    }

    private static void OnRestartTap() => EcsUtil.Create<RestartCmd>();

    private void OnCloseTap() => _shower.StartClose();
}
