/*
 * Holds the money factor of the reward, and no target.
 */
namespace Dovik.Game.Core;

public sealed class TaskUpStuff
{
    public required float RewardMoneyK { get; set; }
}
