namespace Dovik.Game.Platform;

/// <summary>A product as the store lists it, priced in the player's own currency.</summary>
public sealed record StoreProduct(string Id, bool IsAvailable, decimal Price, string IsoCurrencyCode);
