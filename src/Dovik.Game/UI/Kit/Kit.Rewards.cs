namespace Dovik.Game.UI;

// The one layout of every screen that gives or offers a single thing.
public static partial class Kit
{
    /// <summary>
    /// A picture on a sunburst, with its amount, if any, at its foot; then rows of texts and buttons.
    /// </summary>
    public static Node RewardDialog(
        Palette head, Label title, Action? onClose, IElement picture, Label? amount, params IEnumerable<IElement?> rows)
    {
        var showcase = Showcase(picture.At(0, amount == null ? 0 : -56), height: amount == null ? 500 : 600);
        return Dialog(head, title, onClose, [showcase.With(amount?.Bottom(18)), .. rows]);
    }

    /// <summary>A picture of the size that <see cref="RewardDialog"/> has room for.</summary>
    public static Image RewardPicture(string name) => Picture(name, 440);

    /// <summary>The large number of a reward.</summary>
    public static Label Amount(Color color) => Caption(DialogInside - 60, 108).Colored(color).Named("Amount");

    /// <summary>The green button that takes a reward.</summary>
    public static UIButtonExtended TakeButton(Action onTap, string key = "REWARD_TAKE") =>
        TextButton(Theme.Buy, key, onTap).Sounding(SoundId.Reward).Named("Take");
}
