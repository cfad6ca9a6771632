namespace Dovik.Game.Core;

/// <summary>The purchase offers of one area, in order.</summary>
public sealed class DataDonateOffersAreaMap
{
    public required DonateOfferAsset[] All { get; set; }
}
