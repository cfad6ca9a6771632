namespace Dovik.Game.UI;

public static partial class Kit
{
    public const float HudIconSize = 140;

    /// <summary>The face of an offer's icon on the HUD: a picture on a disc, and any tags over it.</summary>
    public static Node HudDisc(Palette look, Image picture, params IEnumerable<IElement?> tags) =>
        Pill(look, HudIconSize, HudIconSize).Node.With(picture).With(tags);

    /// <summary>A label on a dark pill at the foot of a HUD icon, such as its countdown.</summary>
    public static Image HudTag(Label label) => Well(label.Node.Size.X + 12, 48).With(label).At(0, HudIconSize / 2 - 8);

    /// <summary>The corner mark of a HUD icon whose reward costs an ad.</summary>
    public static Image AdMark() => Icon("ad", 60).At(-50, 46).Turned(-8);
}
