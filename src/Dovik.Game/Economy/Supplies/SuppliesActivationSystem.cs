/*
 * Handles activation commands first, then takes the time passed off every running supply. One
 * timer entity serves all supplies, so its seconds are read once per run and then cleared. What a
 * command does depends on the kind of supply: timed ones gain seconds, rewinds pay out at once,
 * and the others are sent on as a fireboost.
 */
namespace Dovik.Game.Economy;

/// <summary>Uses supplies, and runs the timed ones down, in play and over an absence.</summary>
public sealed class SuppliesActivationSystem : ASystem, IPaysOnQuit
{
    private readonly EcsFilter<TimePassedData> _timeFilter = Filter<TimePassedData>().With<SupplyTimeTag>();
    private readonly EcsFilter<SupplyActivateCmd> _activateFilter = Filter<SupplyActivateCmd>();

    public override void Init() =>
        Ecs.Create(new TimePassedData()).Set<TimeOfflineSkippableTag>().Set<SupplyTimeTag>();

    public override void Run()
    {
        // Comes before the countdown, so a supply started in this run also loses this run's
        // seconds.
        UseAll();

        ref var timer = ref _timeFilter.First;
        var passedSecs = timer.PassedSecs;
        timer.PassedSecs = 0;
        foreach (var model in Modeler.Game.Supplies)
        {
            if (model.SecsLeft > 0)
                RunDown(model, passedSecs);
        }
    }

    /// <summary>Icons in flight land at quitting, when no further run would take their commands.</summary>
    public void PayOnQuit() => UseAll();

    private void UseAll()
    {
        foreach (var command in _activateFilter)
            Use(command);
        _activateFilter.DestroyAll();
    }

    private static void Use(SupplyActivateCmd command)
    {
        var model = command.Id.ToModel();
        // A custom command brings its own duration or rewind share and takes nothing from the
        // stock.
        if (!command.IsCustom)
        {
            // The last unit can be tapped again while its icon is still in flight.
            if (model.Count <= 0)
                return;

            model.Count--;
        }

        ActivateSupply(command, model);
        Ecs.Create(new SupplyActivatedEvent(command.Id, command.IsCustom));
    }

    private static void ActivateSupply(SupplyActivateCmd command, ModelSupply model)
    {
        var config = Consts.Supplies.All[(int)command.Id];
        if (command.Id.IsTimed)
        {
            // Added to what is left, so using a second one extends the first: 40 seconds left plus
            // 60 makes 100.
            model.SecsLeft += command.IsCustom ? command.CustomDurationSecs : config.DurationSecs;
            RecalcIncomeFor(command.Id);
        }
        else if (command.Id.IsRewind)
        {
            Rewind(command);
        }
        else
        {
            GServices.Boosts.SendFireboostActivateCmd(config.Value, config.DurationSecs);
        }
    }

    private static void Rewind(SupplyActivateCmd command)
    {
        // A share of 0.5 with a total investment of 1000 pays 500.
        var share = command.IsCustom ? command.CustomRewindValue : GServices.Supplies.GetRewindValue(command.Id);
        var money = share * GServices.Area.TotalMinInvestMoney;
        GServices.Money.Change(money, isReward: true);
        Modeler.QA.MoneyRewardSupply += money;
        if (!Consts.Supplies.RewindsWithSubs)
            return;

        // The list starts at the first rewind, so the id is turned into an offset from Rewind0.
        var secs = Consts.Supplies.RewindsSubsOfflineSecs[command.Id - ESupplyId.Rewind0];
        GServices.Subs.ChangeSubs(GServices.Subs.GetSubsForOffline(secs));
    }

    private static void RunDown(ModelSupply model, float passedSecs)
    {
        // Run skips supplies already at 0, so the end is announced once for each time a supply
        // runs out.
        model.SecsLeft = MathF.Max(0, model.SecsLeft - passedSecs);
        if (model.SecsLeft > 0)
            return;

        RecalcIncomeFor(model.Id);
        Ecs.Create(new SupplyDisactivatedEvent(model.Id));
    }

    /// <summary>
    /// Must follow each start and end of a supply that multiplies income, or the old multiplier
    /// would stay in force.
    /// </summary>
    private static void RecalcIncomeFor(ESupplyId id)
    {
        if (id.IsIncomeMult)
            GServices.Income.RecalcTempMults();
    }
}
