namespace Dovik.Game.Economy;

/// <summary>Subscribers grow faster with every area passed and with the progress in the current one.</summary>
public sealed class SubsServiceL : ASubsService
{
    public override float Delta
    {
        get
        {
            var (mults, area) = (Consts.AREA.MULTS, Modeler.Game.Area);
            var reached = mults[area] * GServices.Area.Progress;
            for (var passed = 0; passed < area; passed++)
                reached += mults[passed];
            return (Consts.SUBS.L_DELTA_BASE + Consts.SUBS.L_DELTA_UP * reached) * Speed;
        }
    }
}
