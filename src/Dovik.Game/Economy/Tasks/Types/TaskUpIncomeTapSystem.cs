/*
 * Gives ATaskUpIncomeSystem the tap income figures that it sizes and counts the task with.
 */
namespace Dovik.Game.Economy;

public sealed class TaskUpIncomeTapSystem()
    : ATaskUpIncomeSystem(ETaskType.UpIncomeTap, Config.TUpIncomeTap)
{
    protected override float IncomeForTargs => GServices.Tasks.IncomeTapForTargs;

    protected override float IncomeFull => GServices.Income.TapFull;

    /// <summary>
    /// Read only when the config uses the stuffs formula.
    /// </summary>
    protected override float LongBoostMult => BoostId.LongTap.ToModel().CurrMultTap;

    protected override float TargetIncomeRatio => Config.TUpIncomeTap.TargetIncomeTapRatio;
}
