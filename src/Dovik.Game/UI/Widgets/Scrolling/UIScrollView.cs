namespace Dovik.Game.UI;

/// <summary>
/// A window onto a tall list, which follows the finger and the wheel, glides on when let go and springs back from
/// beyond its ends. Size and place the view; the content keeps its own height.
/// </summary>
public sealed partial class UIScrollView : Component, IScreenEnablableElement
{
    private const float TargetMargin = 20;

    private static readonly List<UIScrollView> Enabled = [];

    private readonly UIScrollBar? _scrollBar;
    private float _coveredFoot;

    static UIScrollView() => Boot.OnReset(Enabled.Clear);

    public UIScrollView(IElement content, UIScrollBar? scrollBar = null)
    {
        ContentRT = content.Node;
        _scrollBar = scrollBar;
        ContentRT.Pivoted(ContentRT.Pivot.X, 0).Top();
        this.Having(new HitArea(), new Mask(), new UIRectMaskOptimizer()).With(ContentRT, scrollBar);
    }

    public event Action? EvChanged;

    /// <summary>The lists that are enabled now.</summary>
    public static IReadOnlyList<UIScrollView> Live => Enabled;

    public Node ContentRT { get; }

    public float ContentHeight => ContentRT.RectSize.Y;

    public float ViewportHeight => Node.RectSize.Y;

    public float ContentMinPos => 0;

    public float ContentMaxPos => Math.Max(0, ContentHeight + CoveredFoot - ViewportHeight);

    /// <summary>How much of the view's foot something stands over, that the list's last row scrolls clear of.</summary>
    public float CoveredFoot
    {
        get => _coveredFoot;
        set
        {
            if (value == _coveredFoot)
                return;

            _coveredFoot = value;
            UpdateSizes();
        }
    }

    /// <summary>How far the list is scrolled from its top.</summary>
    public float ContentPos
    {
        get => -ContentRT.Y;
        set
        {
            ContentRT.Y = -value;
            EvChanged?.Invoke();
        }
    }

    public Component Switched => this;

    /// <summary>Drops every subscriber of <see cref="EvChanged"/>, so subscribe afterwards.</summary>
    public void Init()
    {
        EvChanged = null;
        _scrollBar?.Init(this);
        UpdateSizes();
    }

    /// <summary>Call this when the content has changed its height.</summary>
    public void UpdateSizes()
    {
        IsSpringing |= IsBeyondEnds;
        EvChanged?.Invoke();
    }

    public void ScrollToTop() => JumpTo(ContentMinPos);

    /// <summary>Brings an element of the content to the top of the view, or as near as the list's end allows.</summary>
    public void ScrollToRT(IElement targetRT) =>
        JumpTo(targetRT.Node.ToAncestor(ContentRT, Vector2.Zero).Y - TargetMargin);

    protected override void OnEnable() => Enabled.Add(this);

    /// <summary>Whatever stood over the foot is asked again when the list comes back.</summary>
    protected override void OnDisable()
    {
        Enabled.Remove(this);
        _coveredFoot = 0;
    }

    private void JumpTo(float pos)
    {
        _wheelLeft = 0;
        ContentPos = WithinEnds(pos);
    }

    private float WithinEnds(float pos) => Math.Clamp(pos, ContentMinPos, ContentMaxPos);
}
