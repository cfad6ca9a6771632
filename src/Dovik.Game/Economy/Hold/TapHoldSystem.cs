/*
 * Settles in each run whether a hold is on, from the flag that TapHoldInputSystem keeps and the
 * room left on the meter, then spends the timer's seconds in one of three states: holding,
 * restoring or resting. Each step paid or given back leaves an event with the meter's ratio, which
 * TapHoldUISystem shows. One timer serves all three states, so seconds left over in one carry into
 * the next.
 */
namespace Dovik.Game.Economy;

/// <summary>Pays for a hold, step by step, until the meter is used up; after a pause, gives the meter back.</summary>
public sealed class TapHoldSystem : ASystem
{
    /// <summary>Not quite 0, so that the meter still goes through a restore, which updates its bar.</summary>
    private const float UnlimitedUsedSecs = 0.001f;

    private readonly EcsFilter<TapHoldInputOnFlag> _inputOn = Filter<TapHoldInputOnFlag>();
    private Entity _timer;
    private bool _isHolding;
    private bool _isRestoring;

    private static HoldService Meter => GServices.Hold;

    private static float Step => Consts.MONEY.SECS_BETWEEN_ITERS_IN_HOLD;

    private static bool IsTimeOut => Meter.CurrSecs >= Meter.MaxSecs;

    private static bool IsHoldUnlimited => ESupplyId.UnlimitedHold.ToModel().SecsLeft > 0;

    public override void Init() => _timer = Ecs.Create<TapHoldTimeTag>().Set<TimePassedData>();

    public override void Run()
    {
        // Comes before the check of the meter below, so that a used-up meter no longer blocks a
        // hold in this same run.
        if (IsHoldUnlimited && Meter.CurrSecs > 0)
            Meter.CurrSecs = UnlimitedUsedSecs;

        var canHold = !_inputOn.IsEmpty && !IsTimeOut;
        if (canHold && !_isHolding)
            StartHold();
        else if (!canHold && _isHolding)
            StopHold();

        ref var timer = ref _timer.Get<TimePassedData>();
        if (_isHolding)
            Hold(ref timer);
        else if (_isRestoring)
            Restore(ref timer);
        else
            Rest(ref timer);
    }

    private void StartHold()
    {
        _isHolding = true;
        _isRestoring = false;
        Ecs.Create<TapHoldStartedEvent>();
    }

    private void StopHold()
    {
        _isHolding = false;
        Ecs.Create<TapHoldStoppedEvent>();
    }

    private static void Hold(ref TimePassedData timer)
    {
        // With a step of 0.1, 0.35 passed seconds pay three times and leave 0.05 for the next run.
        for (; timer.PassedSecs > Step && !IsTimeOut; timer.PassedSecs -= Step)
        {
            if (!IsHoldUnlimited)
                Meter.CurrSecs = MathF.Min(Meter.CurrSecs + Step, Meter.MaxSecs);
            GServices.Money.Change(GServices.Income.TapFullIter, isReward: false);
            Ecs.Create(new TapHoldIterEvent(Meter.Ratio));
        }
    }

    private void Restore(ref TimePassedData timer)
    {
        // A speed of 2 gives back 0.2 used seconds for each 0.1 that passes.
        var speed = Consts.MONEY.RESTORE_THAN_SPEND_K + EUpgradeId.HoldRestore.ToModel().Value;
        for (; timer.PassedSecs > Step && Meter.CurrSecs > 0; timer.PassedSecs -= Step)
        {
            Meter.CurrSecs = MathF.Max(Meter.CurrSecs - Step * speed, 0);
            Ecs.Create(new TapHoldRestoreEvent(Meter.Ratio));
        }

        _isRestoring = Meter.CurrSecs > 0;
    }

    private void Rest(ref TimePassedData timer)
    {
        if (timer.PassedSecs >= Consts.MONEY.SECS_BEFORE_RESTORE)
        {
            _isRestoring = true;
            // Takes off only the pause; what is left over goes to restoring from the next run on.
            timer.PassedSecs -= Consts.MONEY.SECS_BEFORE_RESTORE;
        }
        else if (Meter.CurrSecs == 0)
        {
            // Idle seconds on a rested meter are dropped, or the next hold would pay for them all
            // at once.
            timer.PassedSecs = 0;
        }
    }
}
