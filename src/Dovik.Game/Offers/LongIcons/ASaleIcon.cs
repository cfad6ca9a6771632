/*
 * Gives a HUD icon a picture and a countdown, while the derived class supplies the seconds left
 * and the tap action. OnShow writes the time at once, and FixedUpdate rewrites it while the icon
 * is showing.
 */
namespace Dovik.Game.Offers;

/// <summary>The HUD icon of something that is for sale for a limited time, with its countdown.</summary>
public abstract class ASaleIcon : UILongIcon, IFixedUpdate
{
    private readonly Countdown _countdown;

    protected ASaleIcon()
    {
        Base = new UIIcon(MakeFace(Picture, TimeText), OnTap);
        _countdown = new Countdown(TimeText, secs => secs.StrTime(withHours: true));
    }

    protected Image Picture { get; } = new Image().Sized(104);

    protected Label TimeText { get; } = MakeTimeText();

    protected abstract float SecsLeft { get; }

    public static Label MakeTimeText() => Kit.Caption(144, Theme.SmallestText).Named("Countdown");

    public static Node MakeFace(Image picture, Label timeText) =>
        Kit.HudDisc(Heads.ForSale, picture.At(0, -6), Kit.HudTag(timeText));

    public abstract void OnTap();

    public override void OnShow() => _countdown.Show(SecsLeft);

    public void FixedUpdate()
    {
        // At zero or below the label keeps its last text, so a negative time is not drawn.
        if (Base.State == EIconState.Showing && SecsLeft > 0)
            _countdown.Show(SecsLeft);
    }
}
