/*
 * Describes one product of the shop; Off and Gold may be left out and are then 0.
 */
namespace Dovik.Game.Core;

public sealed class DataDonateShopItem
{
    public required EDonateType Type { get; set; }
    public required string ProdId { get; set; }
    public required float Price { get; set; }

    /// <summary>The discount shown, in percent.</summary>
    public int Off { get; set; }

    public int Gold { get; set; }
}
