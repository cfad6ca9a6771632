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
        if (IsHoldUnlimited && Meter.CurrSecs > 0)
            Meter.CurrSecs = UnlimitedUsedSecs;

        var canHold = !_inputOn.IsEmpty && !IsTimeOut;
        if (canHold && !_isHolding)
            StartHold();
        else if (!canHold && _isHolding)
            StopHold();

        ref var secs = ref _timer.Get<TimePassedData>().PassedSecs;
        if (_isHolding)
            Hold(ref secs);
        else if (_isRestoring)
            Restore(ref secs);
        else
            Rest(ref secs);
    }

    private void StartHold()
    {
        (_isHolding, _isRestoring) = (true, false);
        Ecs.Create<TapHoldStartedEvent>();
    }

    private void StopHold()
    {
        _isHolding = false;
        Ecs.Create<TapHoldStoppedEvent>();
    }

    private static void Hold(ref float secs)
    {
        for (; secs > Step && !IsTimeOut; secs -= Step)
        {
            if (!IsHoldUnlimited)
                Meter.CurrSecs = MathF.Min(Meter.CurrSecs + Step, Meter.MaxSecs);
            GServices.Money.Change(GServices.Income.TapFullIter, isReward: false);
            Ecs.Create(new TapHoldIterEvent(Meter.Ratio));
        }
    }

    private void Restore(ref float secs)
    {
        var speed = Consts.MONEY.RESTORE_THAN_SPEND_K + EUpgradeId.HoldRestore.ToModel().Value;
        for (; secs > Step && Meter.CurrSecs > 0; secs -= Step)
        {
            Meter.CurrSecs = MathF.Max(Meter.CurrSecs - Step * speed, 0);
            Ecs.Create(new TapHoldRestoreEvent(Meter.Ratio));
        }

        _isRestoring = Meter.CurrSecs > 0;
    }

    private void Rest(ref float secs)
    {
        if (secs >= Consts.MONEY.SECS_BEFORE_RESTORE)
        {
            _isRestoring = true;
            secs -= Consts.MONEY.SECS_BEFORE_RESTORE;
        }
        else if (Meter.CurrSecs == 0)
        {
            secs = 0;
        }
    }
}
