/*
 * Holds two whole numbers that OffersSection nests as one object.
 */
namespace Dovik.Game.Core;

public sealed class NoAdsCumulativeOfferAsset
{
    public required int DaysPlayedToShow { get; set; }
    public required int DurationSecs { get; set; }
}
