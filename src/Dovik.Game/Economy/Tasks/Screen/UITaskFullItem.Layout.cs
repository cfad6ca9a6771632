/*
 * Lays out a task's row on the tasks screen: the icon tile on the left, the name, description and
 * progress bar in the middle, and the reward on the right. The constructor only places the nodes
 * and remembers the slot; the sync methods in the other half of the class fill them.
 */
namespace Dovik.Game.Economy;

public sealed partial class UITaskFullItem
{
    private const float Width = 972;
    private const float Height = 256;
    /// <summary>
    /// The tile ends at 24 + 196 = 220, which leaves 20 before the texts. They end at 240 + 440 =
    /// 680, and the button starts at 972 - 22 - 254 = 696.
    /// </summary>
    private const float InfoLeft = 240;
    private const float InfoWidth = 440;

    private readonly Label _nameText = Kit.Text(Width - InfoLeft - 24, 50).Aligned(TextAlign.Left);
    private readonly Label _descText = Kit.Paragraph(InfoWidth, 104, 38).Aligned(TextAlign.Left).Colored(Theme.Muted);
    private readonly Image _iconImage = new Image().Sized(164);
    /// <summary>
    /// The three badges share the tile's corner, so SetAdditionalIcon shows one of them at most.
    /// </summary>
    private readonly Image _iconUnlockGO = Badge(Theme.Neutral, "lock");
    private readonly Image _iconUpGO = Badge(Theme.Travel, "arrow-up");
    private readonly Image _iconPlusGO = Badge(Theme.Buy, "plus");
    private readonly UIBarSlicedView _progressBar = new(Theme.Travel, InfoWidth, 34);
    private readonly Label _takeRewardText = Kit.Caption(226, 44);
    private readonly Image _rewardTakenGO = Kit.Icon("check", 110);

    public UITaskFullItem(int slotId)
    {
        _slotId = slotId;

        // A bare sum on a button would read as a price.
        var collectText = Kit.Caption(226, 34).Keyed("REWARD_TAKE").At(0, -22);
        // Starts in the disabled look; SyncTaskProgress sets the look that fits the task.
        TakeRewardButton = Kit.Button(Theme.Disabled, OnTakeRewardTap, collectText, _takeRewardText.At(0, 24))
            .Sounding(SoundId.Reward);
        this.Named($"Task{slotId}").Sized(Width, Height).With(
            Kit.Card(Width, Height),
            Kit.Patch(Theme.Tile).Sized(196, 208).Left(24).With(_iconImage, _iconUnlockGO, _iconUpGO, _iconPlusGO),
            _nameText.Left(InfoLeft).Top(18),
            _descText.Named("Info").Left(InfoLeft).Top(84),
            _progressBar.Left(InfoLeft).Bottom(28),
            TakeRewardButton.Named("Take").Sized(254, 144).Right(22).Bottom(24),
            _rewardTakenGO.Right(94).Bottom(36));
    }

    public UIButtonExtended TakeRewardButton { get; }

    private static Image Badge(Palette look, string icon) =>
        Kit.Pill(look, 76, 76).Right(-10).Bottom(-10).With(Kit.Icon(icon, 50));
}
