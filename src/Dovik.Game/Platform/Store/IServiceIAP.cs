namespace Dovik.Game.Platform;

/// <summary>The store. It prices the products and takes the payment; the game grants what was bought.</summary>
public interface IServiceIAP
{
    IAPServicePricer Pricer { get; }

    /// <summary>Raised once, on the main thread, when a started request ends, whatever its outcome.</summary>
    event Action? EvStopProcessing;

    void Init();

    /// <summary>True if a request was started. A completed one arrives as a <see cref="DonateMadeCmd"/>.</summary>
    bool TryRequestPurchase(string prodId);

    void TryStopGoingRequest();
}
