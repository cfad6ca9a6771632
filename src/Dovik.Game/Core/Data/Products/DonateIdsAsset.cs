namespace Dovik.Game.Core;

/// <summary>Every product id, by where it is sold and by its type.</summary>
public sealed class DonateIdsAsset
{
    [ArrayByEnum(typeof(EDonateType))]
    public required string[][] Offers { get; set; }

    [ArrayByEnum(typeof(EDonateType))]
    public required string[][] Shop { get; set; }
}
