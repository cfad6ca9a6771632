namespace Dovik.Game.UI;

/// <summary>An icon of the HUD's side columns. It is hidden until a <see cref="UIIconsPanel"/> shows it.</summary>
public sealed class UIIcon : Component
{
    private readonly UIIconAnim _anim;

    /// <param name="face">The sized picture that pops, sinks and shakes. The icon makes it a button.</param>
    public UIIcon(IElement face, Action? onTap)
    {
        var size = face.Node.Size;
        var body = Kit.Group(face).Named("Body").Sized(size.X, size.Y);
        _anim = new UIIconAnim(body);
        RtForHighlight = face.Node;
        CollapsedSizeY = ExpandedSizeY = size.Y;

        Button = new UIButtonExtended();
        Button.EvPointerDown += _anim.OnTapDown;
        Button.EvPointerUp += _anim.OnTapUp;
        Button.EvClick += onTap;
        Button.Having(new HitArea(), new AudioButtonTap(Button), new UIButtonVibration(Button)).Fill().With(body);
        this.Sized(size.X, size.Y).Inactive().With(Button);
    }

    public UIButtonExtended Button { get; }

    /// <summary>Only an icon that has a mini form needs this.</summary>
    public UIIconAnimCollapse? AnimCollapse { get; init; }

    public float CollapsedSizeY { get; init; }

    public float ExpandedSizeY { get; init; }

    public Node RtForHighlight { get; init; }

    public Node RtMain => Node;

    public EIconState State { get; private set; }

    public bool IsCollapsed { get; private set; }

    public float CurrSizeY => IsCollapsed ? CollapsedSizeY : ExpandedSizeY;

    public void Show()
    {
        _anim.Show();
        State = EIconState.Showing;
        Button.IsInteractable = true;
        SetActive(true);
    }

    public void StartHiding()
    {
        State = EIconState.Hiding;
        Button.IsInteractable = false;
        _anim.Hide(() => State = EIconState.EndHiding);
    }

    public void SetHidden()
    {
        State = EIconState.Hidden;
        SetActive(false);
    }

    public void Shake() => _anim.Shake();

    public void Collapse()
    {
        SetCollapsed(true);
        AnimCollapse?.Collapse();
    }

    public void Expand()
    {
        SetCollapsed(false);
        AnimCollapse?.Expand();
    }

    // The button shrinks too, or it would catch the taps meant for the neighbours that close in.
    private void SetCollapsed(bool isCollapsed)
    {
        IsCollapsed = isCollapsed;
        Button.FillHeight((Node.Size.Y - CurrSizeY) / 2);
    }
}
