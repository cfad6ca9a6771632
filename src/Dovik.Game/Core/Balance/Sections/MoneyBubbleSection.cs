/*
 * Holds the money bubble's settings. GOLD_BY_AREA lacks the PerArea mark, so a shorter list loads.
 */
namespace Dovik.Game.Core;

public sealed class MoneyBubbleSection
{
    public required float MONEY_REWARD_K { get; set; }
    public required float SECS_BETWEEN { get; set; }
    public required float SECS_LIFE { get; set; }
    public required float GOLD_CHANCE { get; set; }
    public required int[] GOLD_BY_AREA { get; set; }
}
