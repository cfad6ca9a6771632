/*
 * Gives ATaskUpIncomeSystem the passive income figures that it sizes and counts the task with.
 */
namespace Dovik.Game.Economy;

public sealed class TaskUpIncomePassiveSystem()
    : ATaskUpIncomeSystem(ETaskType.UpIncomePassive, Config.TUpIncomePassive)
{
    protected override float IncomeForTargs => GServices.Tasks.IncomePassiveForTargs;

    protected override float IncomeFull => GServices.Income.PassiveFull;

    protected override float LongBoostMult => BoostId.LongPassive.ToModel().CurrMultPassive;

    /// <summary>
    /// Read only when the config does not use the stuffs formula.
    /// </summary>
    protected override float TargetIncomeRatio => Config.TUpIncomePassive.TargetIncomePassiveRatio;
}
