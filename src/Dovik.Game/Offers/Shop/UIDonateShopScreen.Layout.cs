/*
 * Builds the shop in one of two shapes. The plain one is a sheet just high enough for the piggy
 * bank and gold; the extended one puts all its shelves into a scroll view on a sheet sized to the
 * scene. What belongs to the extended shop stays null or empty in the plain one, which is why the
 * screen's other methods reach the gifts, specials and scroller through null checks.
 */
namespace Dovik.Game.Offers;

public sealed partial class UIDonateShopScreen
{
    public const int GoldItemsCount = 6;

    private const float SheetWidth = 1032;
    private const float SheetTop = 200;
    private const float Margin = 28;

    private readonly UIDonateShopGoldItem[] _goldsItems =
        [.. Enumerable.Range(0, GoldItemsCount).Select(index => new UIDonateShopGoldItem(index))];

    /// <summary>
    /// Kept so that ScrollToGold has a target to scroll to.
    /// </summary>
    private readonly Node _goldPanelRT;
    private readonly UIDonateShopSupplyItem[] _supplies = [];
    private readonly UIDonateShopGiftItem? _moneyGift;
    private readonly UIDonateShopGiftItem? _goldGift;
    private readonly UIDonateSpecialGroup? _specials;
    private readonly UIScrollView? _scrollView;
    private readonly UIDonateShopScroller? _scroller;

    public UIDonateShopScreen(bool isExtended)
    {
        AutoInit = false;
        _goldPanelRT = ShopKit.Shelf(Theme.Gold, "SHOP_GOLD", Kit.Grid(columns: 3, ShopKit.Gap, _goldsItems));
        var list = new UIVerticalList(Margin, Margin, Margin).FillWidth();
        if (!isExtended)
        {
            // The list must be laid out before its height is read for the sheet on the next line.
            list.With(Piggy, _goldPanelRT).UpdatePosesAndSizes();
            this.With(Kit.Darker(), Sheet(list.Node.Size.Y + Kit.HeadHeight + Theme.InkWidth, list));
            return;
        }

        // Made in the order of the enum's values, because OnSupplyPurchStateChanged uses an id's
        // value as the index here. The rows below filter this array and leave its order alone.
        _supplies = [.. Enum.GetValues<ESupplyId>().Select(id => new UIDonateShopSupplyItem(id))];
        list.With(
            ShopKit.Shelf(Theme.Buy, "SHOP_FREE", Kit.Row(ShopKit.Gap,
                _moneyGift = new UIDonateShopGiftItem(isGold: false).Named("MoneyGift"),
                _goldGift = new UIDonateShopGiftItem(isGold: true).Named("GoldGift"),
                new UIDonateMoneyAdItem().Named("MoneyForAd"),
                new UIDonateGoldAdItem().Named("GoldForAd"))),
            Piggy,
            _specials = new UIDonateSpecialGroup(list),
            _goldPanelRT,
            ShopKit.Shelf(Theme.Neutral, "SHOP_SUPPLIES",
                Kit.Row(ShopKit.Gap, _supplies.Where(supply => !supply.IsRewind)),
                Kit.Row(ShopKit.Gap, _supplies.Where(supply => supply.IsRewind))));
        list.UpdatePosesAndSizes();
        _scrollView = new UIScrollView(list, new UIScrollBar()).Fill();
        _scroller = _scrollView.Node.Attach(new UIDonateShopScroller(_scrollView));
        // The height doesn't depend on the content: it leaves 200 above the sheet and 30 below, so
        // a scene 1920 high gets a sheet of 1690.
        this.With(Kit.Darker(), Sheet(Scene.Size.Y - SheetTop - 30, _scrollView));
    }

    private Node Sheet(float height, IElement content) =>
        Kit.Sheet(Heads.ForSale, Kit.Title("SHOP_HEAD"), OnCloseTap, new Vector2(SheetWidth, height), content)
            .Top(SheetTop)
            .PoppingIn();
}
