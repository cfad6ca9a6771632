/*
 * Base of the tabs: it owns the scroll view, and subclasses fill it through AddItems and report
 * each row through SetNews. The rows reported as purchasable make up IndicatorCount, until showing
 * the tab clears them.
 */
namespace Dovik.Game.UI;

/// <summary>A scrolling list of goods, which remembers what became affordable since it was last shown.</summary>
public abstract class ABoostersTab : Component
{
    /// <summary>
    /// A set, so a row that is reported twice still counts once.
    /// </summary>
    private readonly HashSet<int> _purchsNewIndexes = [];
    private readonly UIVerticalList _itemsList = new(space: 12, offsetTop: 20, offsetBottom: 20);

    protected ABoostersTab()
    {
        ScrollView = new UIScrollView(_itemsList.FillWidth(), new UIScrollBar());
        this.With(ScrollView.Fill());
    }

    public bool IsShown => Node.IsActive;

    public int IndicatorCount => _purchsNewIndexes.Count;

    protected UIScrollView ScrollView { get; }

    public virtual void Init()
    {
        SetActive(false);
        _purchsNewIndexes.Clear();
        _itemsList.UpdatePosesAndSizes();
        ScrollView.Init();
        ScrollView.ScrollToTop();
    }

    public virtual void OnTabShow()
    {
        _purchsNewIndexes.Clear();
        SetActive(true);
    }

    public virtual void OnTabClose() => SetActive(false);

    protected void AddItems(IEnumerable<IElement> items) => _itemsList.With(items);

    /// <summary>
    /// Nothing is compared with an earlier state: reporting true again after the tab was shown
    /// makes the row news once more.
    /// </summary>
    protected void SetNews(int index, bool isPurchasable)
    {
        if (isPurchasable)
            _purchsNewIndexes.Add(index);
        else
            _purchsNewIndexes.Remove(index);
    }
}
