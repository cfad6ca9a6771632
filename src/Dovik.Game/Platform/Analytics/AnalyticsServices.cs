/*
 * Hands out the journal folder and the three analytics services, each made on first read and then
 * kept until a boot reset. The folder joins the root of the scene that is current at that moment,
 * and each local service writes to its own journal there. A host's replacement takes effect only
 * for reads after it is set.
 */
namespace Dovik.Game.Platform;

/// <summary>The services behind the analytics providers: the local stand-ins, unless a host sets others.</summary>
public static class AnalyticsServices
{
    private static JournalFolder? _journals;
    private static IProductAnalytics? _product;
    private static IAttributionService? _attribution;
    private static IAppAnalytics? _app;

    /// <summary>
    /// The folder and the services go together: a service kept past the reset would write to
    /// journals that the next folder does not flush.
    /// </summary>
    static AnalyticsServices() =>
        Boot.OnReset(() => (_journals, _product, _attribution, _app) = (null, null, null, null));

    public static JournalFolder Journals =>
        _journals ??= Scene.Current.Root.Add(new JournalFolder(Path.Join(Host.DataDir, "analytics")));

    public static IProductAnalytics Product
    {
        get => _product ??= new LocalProductAnalytics(Journals["product"]);
        set => _product = value;
    }

    public static IAttributionService Attribution
    {
        get => _attribution ??= new LocalAttributionService(Journals["attribution"]);
        set => _attribution = value;
    }

    public static IAppAnalytics App
    {
        get => _app ??= new LocalAppAnalytics(Journals["app"]);
        set => _app = value;
    }
}
