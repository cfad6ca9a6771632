namespace Dovik.Game.Offers;

/// <summary>Not a one-frame event: it stays until the analytics have counted it.</summary>
public record struct AdWatchedEvent(EAdType Type);
