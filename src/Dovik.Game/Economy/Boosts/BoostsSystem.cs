/*
 * Carries out boost commands and counts down the time left in the model. Each run handles the
 * commands first and then takes the passed time off every running boost. Both steps have the
 * income recalculated when multipliers may have changed, and tell the other systems through
 * events.
 */
namespace Dovik.Game.Economy;

/// <summary>Starts and extends the boosts, and runs them down in played and in offline time.</summary>
public sealed class BoostsSystem : ASystem, IPaysOnQuit
{
    private readonly EcsFilter<TimePassedData> _timeFilter = Filter<TimePassedData>().With<BoostsTimeTag>();
    private readonly EcsFilter<BoostActivateCmd> _activateCmdsFilter = Filter<BoostActivateCmd>();

    public override void Init() => Ecs.Create<TimePassedData>().Set<TimeOfflineSkippableTag>().Set<BoostsTimeTag>();

    public override void Run()
    {
        foreach (var cmd in _activateCmdsFilter)
            Activate(cmd);
        // Without this, the same commands would add their time again on the next run.
        _activateCmdsFilter.DestroyAll();

        ref var timer = ref _timeFilter.First;
        foreach (var boost in Modeler.Game.Boosts)
            RunDown(boost, timer.PassedSecs);
        // The time is used up here, so a following run, such as the one on quitting, doesn't count
        // it twice.
        timer.PassedSecs = 0;
    }

    /// <summary>A boost that was won in the last frame still starts.</summary>
    public void PayOnQuit() => Run();

    private static void Activate(BoostActivateCmd cmd)
    {
        var boost = cmd.Id.ToModel();
        // Must be asked before SecsLeft grows, so that an extension doesn't show the effects
        // again.
        if (!boost.IsActive)
            Ecs.Create(new BoostShowEvent(cmd.Id));

        boost.CurrMultPassive = cmd.MultPassive;
        boost.CurrMultTap = cmd.MultTap;
        // Time adds up but strength is replaced: 40 seconds left plus 60 gives 100, all at the new
        // multipliers.
        boost.SecsLeft += cmd.Duration;
        GServices.Income.RecalcTempMults();

        // The offer's icon doubles as the fireboost's countdown.
        if (cmd.Id == BoostId.Fire)
        {
            Ecs.Create(new OfferShowCmd(EOfferId.Fireboost));
            Ecs.Create(new OfferDisableTimeoutCmd(EOfferId.Fireboost));
        }

        Ecs.Create(new BoostActivatedEvent(cmd.Id));
    }

    private static void RunDown(ModelBoost boost, float passedSecs)
    {
        // After the permanent purchase a running long boost keeps its time, while the fireboost
        // still runs out.
        if (!boost.IsActive || (Modeler.Game.IsBoostForeverPurchased && boost.Id != BoostId.Fire))
            return;

        boost.SecsLeft -= passedSecs;
        if (boost.IsActive)
            return;

        // Any overrun is cut off, or it would shorten the next boost.
        boost.SecsLeft = 0;
        boost.CurrMultPassive = 1;
        boost.CurrMultTap = 1;
        GServices.Income.RecalcTempMults();
        Ecs.Create(new BoostDisactivatedEvent(boost.Id));
    }
}
