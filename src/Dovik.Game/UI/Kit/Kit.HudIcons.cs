namespace Dovik.Game.UI;

public static partial class Kit
{
    public const float HudIconSize = 140;

    /// <summary>How far below the middle of a running boost's disc its countdown hangs.</summary>
    public const float HudTimerY = 66;

    private const float HudTimerHeight = 44;

    /// <summary>How far the countdown's pill reaches below the disc of an unfolded icon.</summary>
    public const float HudTimerOverhang = HudTimerY + HudTimerHeight / 2 - HudIconSize / 2;

    /// <summary>The face of an offer's icon on the HUD: a picture on a disc, and any tags over it.</summary>
    public static Node HudDisc(Palette look, Image picture, params IEnumerable<IElement?> tags) =>
        HudRing(look).Node.With(picture).With(tags);

    /// <summary>The disc alone. Its middle is pale, so that a picture of the ring's own colour stands out.</summary>
    public static Image HudRing(Palette look) => new Image(Plates.Disc(look, HudIconSize, 100)).Sized(HudIconSize);

    /// <summary>A label on a dark pill at the foot of a HUD icon, such as its countdown.</summary>
    public static Image HudTag(Label label) => Well(label.Node.Size.X + 12, 48).With(label).At(0, HudIconSize / 2 - 8);

    /// <summary>A running boost's countdown on a dark pill, which narrows with it as the icon folds.</summary>
    public static Node HudTimer(UITimer timer) =>
        Group(Well(0, HudTimerHeight).FillWidth(-8), timer.Named("Timer").FillWidth(-4))
            .Sized(HudIconSize, HudTimerHeight);

    /// <summary>What a running boost's disc folds into: its picture, with room for a multiplier.</summary>
    public static Image HudMini(Image picture) => Pill(Theme.Buy, HudIconSize, 72).With(picture).At(0, -26);

    /// <summary>The corner mark of a HUD icon whose reward costs an ad.</summary>
    public static Image AdMark() => Icon("ad", 60).At(-40, 48).Turned(-8);
}
