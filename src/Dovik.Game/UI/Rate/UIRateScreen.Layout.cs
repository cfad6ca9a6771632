/*
 * Builds the rating dialog and wires its stars and buttons to the class's handlers. Each star
 * pairs an empty icon with a lit one, kept in _litStars so that a choice can switch it. The pulses
 * of the stars share one endless sequence, paused until the screen is shown.
 */
namespace Dovik.Game.UI;

public sealed partial class UIRateScreen
{
    private const float StarSize = 148;

    /// <summary>
    /// BestStar is an index from zero, so the array has 4 + 1 = 5 places.
    /// </summary>
    private readonly Image[] _litStars = new Image[BestStar + 1];
    private readonly UIButtonExtended _confirmButton;
    private readonly Label _confirmText;
    private readonly UITimerLockButton _laterButton;
    private readonly Sequence _starsImpulse = new Sequence().Looped(Tween.Forever).Paused();

    public UIRateScreen()
    {
        this.With(
            Kit.Darker(),
            Kit.Dialog(Kit.Title("RATE_HEAD"), onClose: null,
                Kit.Showcase(Kit.Picture("subs", 320), height: 360),
                Kit.Paragraph(Kit.DialogInside, 130).Keyed("RATE_DESC"),
                Kit.Row(gap: 16, Enumerable.Range(0, _litStars.Length).Select(Star)),
                _confirmButton = Kit.Button(Theme.Buy, OnConfirmTap, _confirmText = Kit.Caption(560))
                    .Sized(620, Kit.ButtonHeight)
                    .Named("Confirm"),
                _laterButton = new UITimerLockButton(OnLaterTap).Named("Later")).PoppingIn());
        // The last star's pulse starts at 0.4 and takes 2 * 0.16, ending at 0.72 seconds; this
        // rest then precedes the next round.
        _starsImpulse.AppendInterval(0.8f);
    }

    private UIButtonExtended Star(int index)
    {
        _litStars[index] = Kit.Icon("star", StarSize);
        var star = Kit.Tappable(() => OnStarTap(index), Kit.Icon("star-empty", StarSize), _litStars[index]);
        _starsImpulse.Insert(index * 0.1f, star.TweenScale(1.2f, 0.16f).Looped(2, yoyo: true));
        return star.Sized(StarSize).Named($"Star{index + 1}");
    }
}
