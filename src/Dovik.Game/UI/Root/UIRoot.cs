namespace Dovik.Game.UI;

/// <summary>
/// Owns every piece of the interface, and is the registry through which the rest of the game reaches it.
/// </summary>
public sealed partial class UIRoot : Component
{
    private List<AInitableUI> _initialised = [];

    public UIRoot(UILoadingSplash loadingSplash)
    {
        Instance = this.Named("UI").Fill();
        Screener = new ScreensManager();
        LoadingSplash = loadingSplash;
        MakeScreens();
    }

    public static UIRoot Instance { get; private set; } = null!;

    public static ScreensManager Screener { get; private set; } = null!;

    public static Node CanvasRT => Instance.Node;

    public static UILoadingSplash LoadingSplash { get; private set; } = null!;

    public void Init()
    {
        _initialised = [.. ChooseVariants(), .. Node.FindAll<AInitableUI>().Where(part => part.AutoInit)];
        _initialised.ForEach(part => part.Init());
        Tutorial.Links.SetupLinks();
    }

    /// <summary>
    /// Has the interface's art read in the background, so that no screen stutters when it first opens.
    /// </summary>
    public void ReadArtAhead()
    {
        var placed = Node.FindAll<Image>().Select(image => image.Sprite).OfType<Sprite>();
        var others = SvgArt.NamesIn("icons").Concat(SvgArt.NamesIn("pictures")).Select(Sprite.Get);
        Sprite.ReadAheadAsync(placed.Union(others)).Forget();
    }

    public void Free()
    {
        Screener.Free();
        Shower.Free();
        Main.Free();
        _initialised.ForEach(part => part.Free());
    }

    private T Add<T>(T part, string name)
        where T : IElement => Node.Add(part.Named(name));
}
