/*
 * Builds a stuff's row from its widgets and wires them together. The constructor places everything
 * once; later UpdateInfo and UpdateByPurchState just switch parts on or off and refresh them. The
 * active panel, the lock group and the area lock share the strip at the bottom left, so the row
 * relies on no two of them being shown together. The two purchase buttons share one place in the
 * same way.
 */
namespace Dovik.Game.Economy;

public sealed partial class UIStuffItem
{
    /// <summary>The width of what stands between the icon and the button.</summary>
    public const float InfoWidth = 460;

    private const float Width = 984;
    private const float Height = 172;
    private const float InfoLeft = 180;

    private readonly Label _nameText = Kit.Text(310, 46).Aligned(TextAlign.Left);
    private readonly Image _iconImage = new Image().Sized(124);
    private readonly UIStuffItemActivePanel _activePanel = new();
    private readonly Image _emptyBar = Kit.Patch(Theme.Track, 12).Sized(InfoWidth, 24);
    private readonly UIStuffItemLockGroup _stuffLockGroup;
    private readonly UIStuffItemLockArea _lockArea = new();
    private readonly UIStuffItemLvlPanel _lvlPanel = new();
    private readonly UIStuffItemButton _purchaseButton;
    private readonly UIAdButton _purchaseForAdButton = MakeAdButton();
    private readonly UIStuffItemLvlsInBulkText _lvlsInBulkText;
    private readonly UIStuffItemPurchaser _purchaser;
    /// <summary>
    /// A half transparent cover for the icon tile, on while the stuff is at level 0.
    /// </summary>
    private readonly Image _defaultLock =
        Kit.Patch(Theme.Track.WithAlpha(0.5f)).Fill().With(Kit.Icon("lock", 72).Right(-12).Bottom(-6));

    public UIStuffItem(EStuffId stuff)
    {
        _stuff = stuff;
        _stuffLockGroup = new UIStuffItemLockGroup(stuff);
        _lvlsInBulkText = new UIStuffItemLvlsInBulkText(stuff);
        // The order matters: the purchaser needs the lock group to follow a lock, and the button
        // needs the purchaser's handler.
        _purchaser = new UIStuffItemPurchaser(stuff, _stuffLockGroup);
        _purchaseButton = new UIStuffItemButton(stuff, _purchaser.OnPointerDown);
        _purchaseForAdButton.CbAdWatched = OnPurchaseForAdWatched;
        // The empty bar lies where the level panel has its own: 14 + 84 - 24 = 74 from the top. So
        // the track does not jump when the first level swaps one for the other.
        this.Named($"{stuff}").Sized(Width, Height).Having(_purchaser).With(
            Kit.Card(Width, Height),
            Kit.Patch(Theme.Tile).Sized(140).Left(16).With(_iconImage, _defaultLock),
            _nameText.Left(InfoLeft).Top(8),
            _lvlPanel.Named("Level").Left(InfoLeft).Top(14),
            _emptyBar.Left(InfoLeft).Top(74),
            _activePanel.Left(InfoLeft).Bottom(14),
            _stuffLockGroup.Named("Locks").Left(InfoLeft).Bottom(-8),
            _lockArea.Named("AreaLock").Left(InfoLeft).Bottom(-8),
            _purchaseButton.Named("Buy").Right(18).Bottom(14),
            _purchaseForAdButton.Inactive().Right(18).Bottom(14),
            _lvlsInBulkText.Right(84).Top(-8));
    }

    // The mode that leans on rewarded ads tries out the plainer word.
    private static UIAdButton MakeAdButton()
    {
        var (free, watch) = (Word("AD_FREE"), Word("AD_WATCH"));
        return new UIAdButton(onTap: null, Kit.Icon("ad", 80).Left(22), free, watch)
            .Sized(296, Kit.ButtonHeight)
            .Having(new UIModeGOSwitcher(Moder.EMode.Ab16Rv, free, watch));

        // Both words get the same spot and would overlap if they were active together.
        static Node Word(string key) => Kit.Caption(166).Keyed(key).At(44, 0).Node;
    }
}
