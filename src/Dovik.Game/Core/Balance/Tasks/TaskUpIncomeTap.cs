/*
 * Adds a tap income ratio to the shared settings, for targets not based on stuffs.
 */
namespace Dovik.Game.Core;

public sealed class TaskUpIncomeTap : ATaskUpIncome
{
    public required float TargetIncomeTapRatio { get; set; }
}
