/*
 * Builds the icon with a full and a mini version of its picture and value, which the collapse
 * animation takes together. The nodes kept in fields are those that SetActivated switches between
 * offering and running. Init must follow the constructor, because only the id is set here, not the
 * model or the texts.
 */
namespace Dovik.Game.Offers;

public sealed partial class UILongBoostIcon
{
    private readonly Node _offerGO;
    private readonly Node _runningGO;
    private readonly Node _timerPlate;
    private readonly Label _value = Kit.Caption(76, Theme.BodyText).Colored(Theme.GoldText);
    private readonly Label _valueMini = Kit.Caption(64, Theme.SmallText + 4).Colored(Theme.GoldText);
    private readonly UITimer _timer = new(Kit.Caption(140, Theme.SmallestText), UITimer.EMode.Full);
    private readonly UIIconInfo _info = new(side: 1);
    private readonly UINoAdsSwitcher _noAdsSwitcher;

    public UILongBoostIcon(BoostId id)
    {
        _id = id;
        var picture = id == BoostId.LongPassive ? "offer/long-passive" : "offer/long-tap";
        var adMark = Kit.AdMark();
        var icon = Kit.Icon(picture, 96);
        var iconMini = Kit.HudMini(Kit.Icon(picture, 60).Left(10));
        var lit = Kit.HudRing(Theme.Buy);
        // The lit ring doubles as the sign of a running boost, so its node is kept for switching.
        var back = Kit.HudRing(Heads.ForAd).With(_runningGO = lit.Node);
        var timer = Kit.Group(_timerPlate = Kit.HudTimer(_timer)).At(0, Kit.HudTimerY);
        var face = Kit.Group(
            back,
            icon,
            iconMini,
            _value.At(42, -50).Turned(8),
            _valueMini.At(30, -28),
            _offerGO = Kit.Group(adMark),
            timer);

        // The ad mark belongs to the state with ads, and nothing replaces it without them.
        _noAdsSwitcher = new UINoAdsSwitcher(adsOn: [adMark], adsOff: []);
        Base = new UIIcon(face.Sized(Kit.HudIconSize), OnTap)
        {
            AnimCollapse = new UIIconAnimCollapse(back, icon, _value, iconMini, _valueMini, timer, _timerPlate),
            CollapsedSizeY = Theme.LeastTarget,
        }.Named($"{id}").With(_info.At(Kit.HudIconSize / 2 + 8, 0));
    }
}
