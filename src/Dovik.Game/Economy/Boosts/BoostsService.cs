/*
 * Keeps the boosts' multipliers in the model in order and turns requests into BoostActivateCmd,
 * which BoostsSystem carries out. The constructor prepares the model at start-up. The other
 * methods read the current state, or work out a fireboost's strength and length from the upgrades
 * and the balance.
 */
namespace Dovik.Game.Economy;

/// <summary>The strength and length of the three boosts, and the commands that start them.</summary>
public sealed class BoostsService
{
    public BoostsService()
    {
        // Boosts already in the model are kept, with their time left.
        Modeler.Game.Boosts ??= [.. Enum.GetValues<BoostId>().Select(id => new ModelBoost { Id = id })];

        // A fireboost keeps the strength that it was won with; the long ones follow the balance.
        var fire = BoostId.Fire.ToModel();
        // A multiplier below 1 is raised to 1, so that a running boost can't lower the income.
        Settle(BoostId.Fire, MathF.Max(fire.CurrMultPassive, 1), MathF.Max(fire.CurrMultTap, 1));
        Settle(BoostId.LongPassive, Config.LONG_PASSIVE_MULT, 1);
        Settle(BoostId.LongTap, 1, Config.LONG_TAP_MULT);
    }

    private static BoostsSection Config => Consts.BOOSTS;

    public bool IsAnyBoostActive() => Array.Exists(Modeler.Game.Boosts, static boost => boost.IsActive);

    /// <summary>The time left on the boost that ends first; 0 if none is running.</summary>
    public float GetSecsToNextBoostEnd() =>
        Modeler.Game.Boosts.Where(boost => boost.IsActive).Select(boost => boost.SecsLeft).DefaultIfEmpty().Min();

    public float GetFireboostMult() => Config.FIRE_MULT_BASE + EUpgradeId.FireboostMult.ToModel().Value;

    /// <summary>
    /// Reads the Income service, which GServices makes after this one, so it can't be called until
    /// Init has got that far.
    /// </summary>
    public float GetFireboostDuration(float mult)
    {
        var duration = EUpgradeId.FireboostDuration.ToModel();
        var secs = Config.FIRE_SECS_BASE + duration.Value;
        if (Config.FIRE_AUTO_DURATION)
        {
            var upgradesK = 1
                + Config.FIRE_UPGRADE_DURATION_K * duration.Lvl
                + Config.FIRE_UPGRADE_MULT_K * EUpgradeId.FireboostMult.ToModel().Lvl;
            var worth = GServices.Money.GetReward(isAd: true) * upgradesK;
            // The boost lasts long enough for taps to earn the worth: 6000 at 10 a tap-second and
            // a mult of 20 takes 30 seconds. The upgraded base time remains the minimum.
            secs = MathF.Max(secs, worth / (GServices.Income.TapFull * mult));
        }

        // The cap comes last, so it limits both ways of reckoning.
        return MathF.Min(secs, Consts.OFFERS.FIREBOOST_DURATION_MAX_SECS);
    }

    public void SendLongBoostActivateCmd(BoostId id)
    {
        if (id == BoostId.LongPassive)
            EcsUtil.Create(new BoostActivateCmd(id, Config.LONG_PASSIVE_MULT, 1, Config.LONG_SECS));
        else if (id == BoostId.LongTap)
            EcsUtil.Create(new BoostActivateCmd(id, 1, Config.LONG_TAP_MULT, Config.LONG_SECS));
    }

    /// <summary>
    /// The tap multiplier stays 1, as the fireboost's strength goes in the passive one.
    /// </summary>
    public void SendFireboostActivateCmd(float passiveMult, float duration) =>
        EcsUtil.Create(new BoostActivateCmd(BoostId.Fire, passiveMult, 1, duration));

    private static void Settle(BoostId id, float passive, float tap)
    {
        // A boost that isn't running gets 1 for both, which leaves a product unchanged.
        var boost = id.ToModel();
        (boost.CurrMultPassive, boost.CurrMultTap) = boost.IsActive ? (passive, tap) : (1, 1);
    }
}
