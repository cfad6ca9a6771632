namespace Dovik.Game.Platform;

/// <summary>An event's parameters in sending order. A service may keep the list, so it is never reused.</summary>
public sealed class EventParams : OrderedDictionary<string, object?>;
