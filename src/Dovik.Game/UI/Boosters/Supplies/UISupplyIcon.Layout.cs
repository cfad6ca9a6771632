/*
 * Builds the icon's face with a full and a mini version of the picture and the multiplier text
 * side by side in one group. The collapse animation receives both sets along with the timer, so a
 * part added to the face takes part in collapsing only if it is handed over there too.
 */
namespace Dovik.Game.UI;

public sealed partial class UISupplyIcon
{
    private const float MiniSpread = 30;

    private readonly Image _image = new Image().Sized(104);
    private readonly Image _imageMini = new Image().Sized(64);
    private readonly Label _multText = Kit.Caption(84, 36).Colored(Theme.GoldText).Sized(84, 66);
    private readonly Label _multTextMini = Kit.Caption(72, Theme.SmallestText).Colored(Theme.GoldText).Sized(72, 56);
    private readonly UITimer _timer = new(Kit.Caption(140, Theme.SmallestText), UITimer.EMode.Full);
    private readonly UIIconInfo _info = new(side: 1);

    public UISupplyIcon(ESupplyId id)
    {
        Id = id;
        var back = Kit.Pill(Theme.Travel, Kit.HudIconSize, Kit.HudIconSize);
        var mini = Kit.Patch(Theme.Shade).Sized(Kit.HudIconSize, 104).At(0, -2).With(_imageMini.At(0, -16));
        var timer = Kit.Group(_timer.Named("Timer")).At(0, 66);
        var face = Kit.Group(
            back,
            _image,
            mini,
            _multText.At(46, -48).Turned(8),
            _multTextMini.At(MiniSpread, -18),
            timer);

        // Base is the element that goes into the panel, and this component is attached to it. The
        // info bubble hangs on Base, not on the face, 8 units past the icon's right edge.
        Base = new UIIcon(face.Sized(Kit.HudIconSize), OnTap)
        {
            AnimCollapse = new UIIconAnimCollapse(back, _image, _multText, mini, _multTextMini, timer, _timer),
            CollapsedSizeY = 84,
        }.Named($"{id}").Having(this).With(_info.At(Kit.HudIconSize / 2 + 8, 0));
    }
}
