/*
 * Draws a rung as a picture and an amount on the left and one of five marks on the right. SetState
 * passes the number of a RewardState to one state group, which switches the mark, the fading and
 * the text colour together. The take button only calls the onTap it was given, and Update makes it
 * pulse.
 */
namespace Dovik.Game.Offers;

/// <summary>One rung of the ladder: the reward, and what stands between it and the player.</summary>
public sealed class RewardsForAdRewardView : Component, IUpdate, IScreenEnablableElement
{
    public const float Width = 724;
    public const float Height = 152;

    private const float PulseSecs = 20 * Motion.Frame;
    private const float SwellSecs = 6 * Motion.Frame;

    private readonly Label _countText = Kit.Text(270, 58).Aligned(TextAlign.Left);
    private readonly Image _rewardImage = new Image().Sized(104);
    private readonly UIButtonExtended _button;
    private readonly StateGroup _stateGroup;

    public RewardsForAdRewardView(Action onTap)
    {
        var reward = Kit.Group(Kit.Patch(Theme.Tile).Sized(124).Left(16).With(_rewardImage), _countText.Left(166));
        _button = Kit.TextButton(Theme.Buy, "RFA_TAKE", onTap, 236)
            .Sounding(SoundId.Reward)
            .Named("Take")
            .Sized(236, 116);

        // In the order of the states.
        IElement[] marks =
        [
            Kit.Icon("check", 92),
            _button,
            Kit.Icon("clock", 92),
            Kit.Icon("lock", 80),
            Kit.Row(gap: 4, Kit.Icon("ad", 88), Kit.Text(140).Colored(Theme.Travel.Lip).Keyed("RFA_NEXT")),
        ];
        // Each list is read by state number: Taken (0) shows the check, fades the reward to 0.35
        // and writes in Ink, while Timer (2) shows the clock with Muted text.
        _stateGroup = new StateGroup(
            new StateElement<int>(shown => ShowOnly(marks, shown), 0, 1, 2, 3, 4),
            new StateCanvasGroup(reward, 0.35f, 1, 1, 1, 1),
            new StateGraphicColor(_countText, Theme.Ink, Theme.Gain, Theme.Muted, Theme.Muted, Theme.Ink));
        this.Sized(Width, Height).With(Kit.Card(Width, Height), reward.Fill(), Kit.Group(marks).Right(146));
    }

    /// <summary>
    /// The numbers index the marks and the lists of the state group, so a new or moved state needs
    /// the same change in each of them.
    /// </summary>
    public enum RewardState
    {
        Taken,
        Available,
        Timer,
        Locked,
        Watch,
    }

    public Component Switched => this;

    public void SetState(RewardState state) => _stateGroup.SetNewState((int)state);

    public void SetIcon(Sprite sprite) => _rewardImage.Sprite = sprite;

    public void SetText(string text) => _countText.Text = text;

    // The pulse is read off the game's clock, so all waiting rewards beat together.
    public void Update()
    {
        // Climbs from 0 to 1 in the first 6 frames of every 20, then stays at 1 for the other 14.
        var swell = Math.Min((float)(Time.Now % PulseSecs) / SwellSecs, 1);
        // One full cosine turn: scale 1 at the start, 1.1 at frame 3 and 1 again from frame 6, so
        // the rest joins without a jump.
        _button.Scaled(1.05f - 0.05f * MathF.Cos(swell * MathF.Tau));
    }

    private static void ShowOnly(IElement[] marks, int shown)
    {
        foreach (var (index, mark) in marks.Index())
            mark.Node.SetActive(index == shown);
    }
}
