namespace Dovik.Game.UI;

public static partial class Kit
{
    public const float HudIconSize = 140;

    /// <summary>The face of an offer's icon on the HUD: a picture on a disc, and any tags over it.</summary>
    public static Node HudDisc(Palette look, Image picture, params IEnumerable<IElement?> tags) =>
        HudRing(look).Node.With(picture).With(tags);

    /// <summary>The disc alone. Its middle is pale, so that a picture of the ring's own colour stands out.</summary>
    public static Image HudRing(Palette look) =>
        Pill(look, HudIconSize, HudIconSize).With(Patch(Theme.Sheet, 50).Sized(100));

    /// <summary>A label on a dark pill at the foot of a HUD icon, such as its countdown.</summary>
    public static Image HudTag(Label label) => Well(label.Node.Size.X + 12, 48).With(label).At(0, HudIconSize / 2 - 8);

    /// <summary>The dark pill of a running boost's countdown. The label keeps to its width as it folds.</summary>
    public static Image HudTimer(UITimer timer) => Well(152, 44).With(timer.Named("Timer").FillWidth(4));

    /// <summary>What a running boost's disc folds into: its picture, with room for a multiplier.</summary>
    public static Image HudMini(Image picture) => Pill(Theme.Buy, HudIconSize, 72).With(picture).At(0, -26);

    /// <summary>The corner mark of a HUD icon whose reward costs an ad.</summary>
    public static Image AdMark() => Icon("ad", 60).At(-40, 48).Turned(-8);
}
