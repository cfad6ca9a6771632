/*
 * Keeps the result of each stage, so that a change redoes only the stages it touches: RecalcStable
 * goes on to RecalcUpgraded, while the temporary multipliers stand apart and are applied when the
 * full income is read. Nothing here watches the models, so after a change of stuffs, subscribers,
 * upgrades, boosts or supplies the matching method must be called, or the old income stays.
 */
namespace Dovik.Game.Economy;

/// <summary>
/// The passive income per tick and the tap income per second, each worked out in stages: the stuffs, times the
/// subscribers (stable), times the upgrades (upgraded), times the running boosts and supplies (full).
/// </summary>
public sealed class IncomeService
{
    private float _passiveStuff;
    private float _tapStuff;
    private float _passiveTempMult;
    private float _tapTempMult;

    public IncomeService()
    {
        var prog = GServices.StuffsProg;
        foreach (var stuff in Modeler.Game.Stuffs)
        {
            var type = stuff.Id.ToType();
            // Each level brings its own delta, so a stuff at level 3 adds those of levels 1, 2 and
            // 3, and one at level 0 adds nothing.
            for (var lvl = 1; lvl <= stuff.Lvl; lvl++)
                AddStuff(prog.GetIncomeDeltaTap(type, lvl), prog.GetIncomeDeltaPassive(type, lvl));
        }

        RecalcTempMults();
        RecalcStable();
    }

    public float PassiveStable { get; private set; }
    public float TapStable { get; private set; }

    public float PassiveUpgraded { get; private set; }
    public float TapUpgraded { get; private set; }

    public float PassiveFull => PassiveUpgraded * _passiveTempMult;
    public float TapFull => TapUpgraded * _tapTempMult;

    /// <summary>The money that one iteration of a hold pays.</summary>
    public float TapFullIter => TapFull * Consts.MONEY.SECS_BETWEEN_ITERS_IN_HOLD;

    /// <summary>Adds a bought level. It counts once <see cref="RecalcStable"/> has been called.</summary>
    public void AddStuff(float tapIncome, float passiveIncome)
    {
        _tapStuff += tapIncome;
        _passiveStuff += passiveIncome;
    }

    public void RecalcStable()
    {
        // Starts again from the plain sums, so that repeated calls do not pile up the subscribers'
        // factor.
        PassiveStable = _passiveStuff;
        TapStable = _tapStuff;
        var money = Consts.MONEY;
        if (money.USE_SUBS_INCOME_K)
        {
            // With a minimum of 10, a player with 3 subscribers earns as if there were 10.
            var subs = MathF.Max(Modeler.Game.Subs, money.SUBS_INCOME_MIN_SUBS);
            PassiveStable *= subs * money.SUBS_INCOME_PASSIVE_K;
            TapStable *= subs * money.SUBS_INCOME_TAP_K;
        }

        RecalcUpgraded();
    }

    public void RecalcUpgraded()
    {
        PassiveUpgraded = PassiveStable * ValueOf(EUpgradeId.PassiveIncome0) * ValueOf(EUpgradeId.PassiveIncome1);
        TapUpgraded = TapStable * ValueOf(EUpgradeId.TapIncome0) * ValueOf(EUpgradeId.TapIncome1);
    }

    public void RecalcTempMults()
    {
        var (passive, tap) = (1f, 1f);
        foreach (var boost in Modeler.Game.Boosts)
        {
            if (boost.IsActive)
            {
                passive = Combine(passive, boost.CurrMultPassive);
                tap = Combine(tap, boost.CurrMultTap);
            }
        }

        _passiveTempMult = Combine(passive, MultOf(ESupplyId.IncomePassiveMult));
        _tapTempMult = Combine(tap, MultOf(ESupplyId.IncomeTapMult));
    }

    /// <summary>
    /// Multipliers of 2 and 3 make 6 when multiplied, and 1 + 1 + 2 = 4 when added; a multiplier of
    /// 1 changes neither.
    /// </summary>
    private static float Combine(float total, float mult) =>
        Consts.MONEY.INCOME_MULTIPLY_TEMP_BOOSTS ? total * mult : total + (mult - 1);

    private static float ValueOf(EUpgradeId id) => id.ToModel().Value;

    private static float MultOf(ESupplyId id) => id.ToModel().SecsLeft > 0 ? Consts.Supplies.All[(int)id].Value : 1;
}
