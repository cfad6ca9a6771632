namespace Dovik.Game.Platform;

public interface IAdvertisingIdSource
{
    /// <summary>Asks for the device's advertising id. The answer may come late, on any thread, or never.</summary>
    void GetAsync(Action<string> cb);
}
