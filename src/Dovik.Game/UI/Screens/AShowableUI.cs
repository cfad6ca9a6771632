/*
 * Gives a part its own canvas and raycaster and switches both together, so a hidden part neither
 * draws nor takes taps. Init must come first: it activates the node and leaves it closed. Show and
 * Close then flip IsOpen, tell the listeners and switch the elements found beneath the node.
 */
namespace Dovik.Game.UI;

/// <summary>What screens and overlays share: they stay active, and are hidden by switching off their canvas.</summary>
public abstract class AShowableUI : AInitableUI
{
    private readonly Canvas _canvas;
    private readonly Raycaster _raycaster;
    private List<IScreenEnablableElement> _elements = [];
    private List<IScreenListener> _listeners = [];

    protected AShowableUI(UILayer layer)
    {
        this.Fill().Inactive();
        _canvas = Node.Attach(new Canvas((int)layer));
        _raycaster = Node.Attach(new Raycaster());
    }

    protected bool IsOpen { get; private set; }

    public override void Init()
    {
        // The search comes first, since the last step here switches off the elements that it
        // finds.
        FindWidgets();
        SetActive(true);
        IsOpen = _canvas.IsEnabled = _raycaster.IsEnabled = false;
        _elements.ForEach(element => element.Switched.IsEnabled = false);
    }

    public virtual void Show()
    {
        // Rows that were made since the last showing are found too.
        FindWidgets();
        IsOpen = _canvas.IsEnabled = _raycaster.IsEnabled = true;
        // Listeners run with the canvas already on, but before the elements are switched on.
        _listeners.ForEach(listener => listener.OnScreenShown());
        _elements.ForEach(element => element.Switched.IsEnabled = true);
    }

    public virtual void Close()
    {
        // Uses the lists from the latest search, so it reaches the widgets that Show found.
        IsOpen = _canvas.IsEnabled = _raycaster.IsEnabled = false;
        _listeners.ForEach(listener => listener.OnScreenClosed());
        _elements.ForEach(element => element.Switched.IsEnabled = false);
    }

    private void FindWidgets()
    {
        _elements = Node.FindAll<IScreenEnablableElement>();
        _listeners = Node.FindAll<IScreenListener>();
    }
}
