/*
 * Joins a product's id and price with the rewards it gives.
 */
namespace Dovik.Game.Core;

public sealed class DataDonatePack
{
    public required DataDonateSimple DataDonate { get; set; }
    public required DonateReward[] Rewards { get; set; }
}
