namespace Dovik.Game.Offers;

/// <summary>The HUD icon of something that is for sale for a limited time, with its countdown.</summary>
public abstract class ASaleIcon : UILongIcon, IFixedUpdate
{
    private int _shownSecs;

    protected ASaleIcon() => Base = new UIIcon(MakeFace(Picture, TimeText), OnTap);

    protected Image Picture { get; } = new Image().Sized(104);

    protected Label TimeText { get; } = MakeTimeText();

    protected abstract float SecsLeft { get; }

    public static Label MakeTimeText() => Kit.Caption(144, Theme.SmallestText).Named("Countdown");

    public static Node MakeFace(Image picture, Label timeText) =>
        Kit.HudDisc(Theme.Subs, picture.At(0, -6), Kit.HudTag(timeText));

    public abstract void OnTap();

    public override void OnShow() => ShowTime();

    public void FixedUpdate()
    {
        if (Base.State == EIconState.Showing && SecsLeft > 0 && (int)SecsLeft != _shownSecs)
            ShowTime();
    }

    private void ShowTime()
    {
        _shownSecs = (int)Math.Max(0, SecsLeft);
        TimeText.Text = _shownSecs.StrTime(withHours: true);
    }
}
