/*
 * Passes each call on to Port, which a host must set first: until then, and after a boot reset, it
 * is null and the other members throw.
 */
namespace Dovik.Game.Platform;

/// <summary>The way to the store from anywhere in the game.</summary>
public static class IAPService
{
    static IAPService() => Boot.OnReset(() => Port = null!);

    /// <summary>
    /// Handlers sit on the port of the moment, so setting another port leaves them behind.
    /// </summary>
    public static event Action? EvStopProcessing
    {
        add => Port.EvStopProcessing += value;
        remove => Port.EvStopProcessing -= value;
    }

    public static IServiceIAP Port { get; set; } = null!;

    public static IAPServicePricer Pricer => Port.Pricer;

    public static void Init() => Port.Init();

    public static bool TryRequestPurchase(string prodId) => Port.TryRequestPurchase(prodId);

    public static void TryStopGoingRequest() => Port.TryStopGoingRequest();
}
