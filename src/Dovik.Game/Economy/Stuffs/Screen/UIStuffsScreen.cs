/*
 * Lists one row for each stuff of a type and passes events on to the row they concern. InitScreen
 * readies the rows and then hands them the purchase mode, which also draws their prices and locks
 * for the first time. Show and Close keep the bottom panel's toggle in step with the drawer.
 * FreeScreen ends the bulk switch's subscriptions and the rows' pulses.
 */
namespace Dovik.Game.Economy;

/// <summary>The drawer that lists the stuff of one group.</summary>
public sealed class UIStuffsScreen : AScreen
{
    private const float Width = 1032;
    private const float RowGap = 12;
    private const float ListMargin = 20;

    private readonly StuffType _stuffType;
    private readonly UIScrollView _scrollView;
    private readonly UIStuffItem[] _items;
    private readonly UIStuffsScreenBulkHead _bulkHead = new();
    private readonly Tween _slideIn;

    public UIStuffsScreen(StuffType stuffType)
        : base(UILayer.Drawers)
    {
        _stuffType = stuffType;
        // Rows are made in the order of their index in the type, which ItemOf relies on to find a
        // row without searching.
        _items = [.. Enumerable.Range(0, stuffType.CountInType()).Select(i => new UIStuffItem(stuffType.Get(i)))];
        var rows = Kit.Column(RowGap, _items);
        rows.Get<Line>()!.Padding = (ListMargin, ListMargin);
        _scrollView = new UIScrollView(rows).Fill().FillHeight(0, HudPlan.BotPanelHeight);

        // The sheet runs on under the bottom panel. A tall phone has room for every row, and a short one nearly so.
        var top = Scene.Size.Y - HudPlan.BotPanelHeight - Kit.HeadHeight - rows.Size.Y;
        var title = Kit.Caption(520, Theme.TitleText).Keyed(Stringer.GetStuffTypeKey(stuffType));
        var sheet = Kit.Sheet(title.Aligned(TextAlign.Left).Left(44), OnCloseTap, new Vector2(Width, 0), _scrollView)
            .FillHeight()
            .Having(new ScreenScalerItemRelativeSize(isFromTop: true, (top + 480, top)))
            .With(_bulkHead.Right(140).Top(20));
        // First throws when no node is named "Close", so this name must match the one inside the
        // sheet.
        TutorialCloseButtonRT = sheet.SelfAndDescendants().First(node => node.Name == "Close");

        var drawer = Kit.Group(sheet).Fill();
        // Made once and paused. Show restarts it at each opening, to slide the drawer from 160 to
        // 0.
        _slideIn = drawer.TweenY(0, 4 * Motion.Frame).From(160).Eased(Ease.OutQuad).Paused();
        this.With(drawer);
    }

    public UIScrollView TutorialScrollView => _scrollView;

    public Node TutorialCloseButtonRT { get; }

    /// <summary>
    /// The enum's value is the index, so the toggles must stand in the order of StuffType.
    /// </summary>
    private UIStuffToggle Toggle => UIRoot.Main.BotPanel.Toggles[(int)_stuffType];

    public Node TutorialGetBulkSwitchRT() => _bulkHead.Node;

    public Node TutorialGetItemRT(int index) => _items[index].Node;

    public void OnShowTap() => AskToShow();

    public void OnCloseTap() => AskToClose();

    public void ScrollToStuff(EStuffId stuff) => _scrollView.ScrollToRT(ItemOf(stuff));

    public void OnStuffPurchStateChanged(EStuffId stuff) => ItemOf(stuff).UpdateByPurchState();

    public void OnStuffPurchased(EStuffId stuff) => ItemOf(stuff).OnPurchased();

    public override void Show()
    {
        Toggle.OnScreenShown();
        base.Show();
        _slideIn.Restart();
        // Scrolls to the first purchasable row in list order. When there is none, Find gives null
        // and no scrolling is asked for.
        if (Array.Find(_items, item => item.Model.IsPurchasable) is { } purchasable)
            _scrollView.ScrollToRT(purchasable);
    }

    public override void Close()
    {
        Toggle.OnScreenHidden();
        base.Close();
    }

    protected override void InitScreen()
    {
        _scrollView.Init();
        Array.ForEach(_items, item => item.OnInit());
        _bulkHead.OnInit(OnPurchaseModeChanged);
        // This has to follow the head's OnInit, which loads the saved mode into the switch without
        // raising an event. Without this call the rows would not learn the mode, and their prices
        // and locks would stay undrawn.
        OnPurchaseModeChanged(_bulkHead.IsBulk);
    }

    protected override void FreeScreen()
    {
        // A restart forgets the open screen without closing it, and its toggle would stay down for good.
        if (IsScreenShown)
            Toggle.OnScreenHidden();

        _bulkHead.Free();
        Array.ForEach(_items, item => item.Free());
    }

    private void OnPurchaseModeChanged(bool isBulk) =>
        Array.ForEach(_items, item => item.OnPurchaseModeChanged(isBulk));

    private UIStuffItem ItemOf(EStuffId stuff) => _items[stuff.ToIndexInType()];
}
