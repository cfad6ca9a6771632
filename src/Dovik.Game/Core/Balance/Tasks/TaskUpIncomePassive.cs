/*
 * Adds a passive income ratio to the shared settings, for targets not based on stuffs.
 */
namespace Dovik.Game.Core;

public sealed class TaskUpIncomePassive : ATaskUpIncome
{
    public required float TargetIncomePassiveRatio { get; set; }
}
