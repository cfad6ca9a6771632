/*
 * Builds the nodes of a HUD supply icon in two sizes, a full face and a mini one, and hands both
 * to the collapse animation that changes between them. The other half of the class fills in the
 * sprites and texts in OnInit and runs the countdown.
 */
namespace Dovik.Game.Economy;

public sealed partial class UISupplyIcon
{
    /// <summary>
    /// Shifts the mini picture left and its multiplier right by the same amount, to -30 and 30;
    /// without a multiplier OnInit puts the picture back at 0.
    /// </summary>
    private const float MiniSpread = 30;

    private readonly Image _image = new Image().Sized(104);
    private readonly Image _imageMini = new Image().Sized(60);
    private readonly Label _multText = Kit.Caption(84, 36).Colored(Theme.GoldText).Sized(84, 66);
    private readonly Label _multTextMini = Kit.Caption(72, Theme.SmallestText).Colored(Theme.GoldText).Sized(72, 56);
    private readonly UITimer _timer = new(Kit.Caption(140, Theme.SmallestText), UITimer.EMode.Full);
    private readonly UIIconInfo _info = new(side: 1);

    public UISupplyIcon(ESupplyId id)
    {
        Id = id;
        var back = Kit.HudRing(Theme.Buy);
        var mini = Kit.HudMini(_imageMini);
        var timerPlate = Kit.HudTimer(_timer);
        var timer = Kit.Group(timerPlate).At(0, Kit.HudTimerY);
        var face = Kit.Group(
            back,
            _image,
            mini,
            _multText.At(46, -48).Turned(8),
            _multTextMini.At(MiniSpread, -28),
            timer);

        Base = new UIIcon(face.Sized(Kit.HudIconSize), OnTap)
        {
            AnimCollapse = new UIIconAnimCollapse(back, _image, _multText, mini, _multTextMini, timer, timerPlate),
            CollapsedSizeY = Theme.LeastTarget,
        }.Named($"{id}").Having(this).With(_info.At(Kit.HudIconSize / 2 + 8, 0));
    }
}
