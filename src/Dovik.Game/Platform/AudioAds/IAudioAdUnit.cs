/*
 * Lets the game start and stop an audio ad and hear what becomes of it. Everything a unit reports
 * goes through one event, and a listener tells the notices apart by their record type.
 */
namespace Dovik.Game.Platform;

public interface IAudioAdUnit : IDisposable
{
    event Action<AudioAdNotice>? EvNotice;

    bool IsAdAvailable { get; }

    void ShowAd();

    void CloseAd();
}

/// <summary>What a unit tells of its ad.</summary>
public abstract record AudioAdNotice
{
    /// <summary>
    /// Does not say which way it changed; the listener reads IsAdAvailable for that.
    /// </summary>
    public sealed record AvailabilityChanged : AudioAdNotice;

    public sealed record Show : AudioAdNotice;

    public sealed record Click : AudioAdNotice;

    /// <summary>The player sent the ad away.</summary>
    public sealed record Blocked : AudioAdNotice;

    public sealed record Close : AudioAdNotice;

    /// <summary>
    /// Revenue is per thousand impressions, so 2.5 means 0.0025 for this one.
    /// </summary>
    public sealed record Impression(double RevenuePerMille, string PlacementId) : AudioAdNotice;

    public sealed record Rewarded(float Amount) : AudioAdNotice;
}
