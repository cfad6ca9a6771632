namespace Dovik.Game.Platform;

/// <summary>Where the game gets the device's advertising id.</summary>
public static class AndroidGAIDRetriever
{
    static AndroidGAIDRetriever() => Boot.OnReset(() => Source = new LocalAdvertisingIdSource());

    public static IAdvertisingIdSource Source { get; set; } = new LocalAdvertisingIdSource();

    public static void GetAsync(Action<string> cb) => Source.GetAsync(cb);
}
