/*
 * Keeps at most one offer open, in _going, and waits out a cooldown held in the game model before
 * making another. A purchase event opens an offer if the levels left in the tier pass the tests in
 * IsWorthOffering. The offer ends when a command grants it or when the stuff's screen has been
 * hidden for long enough. A grant raises no level itself: it creates free purchase commands, which
 * StuffsPurchaseSystem carries out.
 */
namespace Dovik.Game.Economy;

/// <summary>Offers the rest of a stuff's tier for an ad, when a purchase has left those levels out of reach.</summary>
public sealed class StuffsPurchaseForAdSystem : ASystem, IPaysOnQuit
{
    private readonly EcsFilter<StuffPurchasedEvent> _purchasedEvent = Filter<StuffPurchasedEvent>();
    private readonly EcsFilter<StuffPurchaseForAdCmd> _purchaseForAdCmd = Filter<StuffPurchaseForAdCmd>();
    private Entity _timer;
    private ModelStuff? _going;
    private float _goingSecsLeft;

    private static StuffsSection Balance => Consts.STUFFS;

    private static ModelGame Game => Modeler.Game;

    /// <summary>
    /// Runs from 1 to a whole tier and is never 0: with tiers of 25, level 30 gives 20 and level 50
    /// gives 25.
    /// </summary>
    public static int GetLvlsTillNextTier(EStuffId id) =>
        Consts.AREA.LVLS_IN_TIER - id.ToModel().Lvl % Consts.AREA.LVLS_IN_TIER;

    public static float GetCostTillNextTier(EStuffId id) =>
        GServices.StuffsProg.GetLvlsCost(id.ToModel().Lvl, id.ToModel().Lvl + GetLvlsTillNextTier(id));

    public override void Init()
    {
        if (Balance.IsPurchaseForAdAvailable)
            _timer = Ecs.Create<StuffPurchaseForAdTimeTag>().Set<TimePassedData>().Set<TimeOfflineSkippableTag>();
        else
            TurnOff();
    }

    public override void Run()
    {
        foreach (var cmd in _purchaseForAdCmd)
            Grant(cmd.Id.ToModel());
        _purchaseForAdCmd.DestroyAll();

        foreach (var purchased in _purchasedEvent)
        {
            // A bulk purchase raises one event per level, but the first offer made sets _going and
            // so shuts out the rest.
            if (_going == null && Game.StuffPurchaseForAdSecsBeforeNext <= 0 && IsWorthOffering(purchased.Stuff))
                Offer(purchased.Stuff.ToModel());
        }

        // The countdown pauses while the screen is shown and is not reset when it opens, so
        // separate hidden spells add up.
        if (_going != null && !UIRoot.StuffsScreens[(int)_going.Id.ToType()].IsScreenShown)
        {
            _goingSecsLeft -= Time.DeltaTime;
            if (_goingSecsLeft <= 0)
                End(_going, AnalEventer.EAdOfferAction.Missed);
        }

        ref var timer = ref _timer.Get<TimePassedData>();
        if (Game.StuffPurchaseForAdSecsBeforeNext > 0)
            Game.StuffPurchaseForAdSecsBeforeNext -= timer.PassedSecs;
        // Cleared even when no cooldown is running, or the idle time would be taken off the next
        // one.
        timer.PassedSecs = 0;
    }

    /// <summary>Levels whose ad ended in the last frame are still bought.</summary>
    public void PayOnQuit()
    {
        if (_purchaseForAdCmd.IsEmpty)
            return;

        // Run turns the ad commands into purchase commands, so it has to come before the system
        // that takes those.
        Run();
        EcsUtil.RunSystem<StuffsPurchaseSystem>();
    }

    private static bool IsWorthOffering(EStuffId id)
    {
        var (stuff, lvls) = (id.ToModel(), GetLvlsTillNextTier(id));
        if (lvls < Balance.PurchaseForAdLvlsTillNextTierMin || lvls > Balance.PurchaseForAdLvlsTillNextTierMax)
        {
            Log.Info($"{lvls}");
            return false;
        }

        // The price is weighed against income, so that an ad is not offered for levels the player
        // would soon afford anyway.
        var income = GServices.Income.PassiveFull + GServices.Income.TapFull;
        return !stuff.IsPurchMoney
            && stuff.Lvl + lvls <= StuffPurchState.AllowedLvl(stuff)
            && GetCostTillNextTier(id) > income * Balance.PurchaseForAdFullIncomeSecsThreshold;
    }

    private void Offer(ModelStuff stuff)
    {
        _going = stuff;
        _goingSecsLeft = Balance.PurchaseForAdSecsToDenyWhenClosed;
        stuff.IsPurchaseForAd = true;
        stuff.PurchaseForAdLvlsCount = GetLvlsTillNextTier(stuff.Id);
        Ecs.Create(new StuffPurchStateChangedEvent(stuff.Id));
        AnalEventer.LogAdOffer(EOfferId.StuffForAd, AnalEventer.EAdOfferAction.Shown);
    }

    private void Grant(ModelStuff stuff)
    {
        // Counted anew, as the stuff may have gained levels meanwhile; but never past a lock.
        var lvls = Math.Min(GetLvlsTillNextTier(stuff.Id), StuffPurchState.AllowedLvl(stuff) - stuff.Lvl);
        Log.Info($"lvls till next tier: {lvls}");
        for (var i = 0; i < lvls; i++)
            Ecs.Create(new StuffPurchaseCmd(stuff.Id, IsFree: true));

        Game.StuffPurchaseForAdSecsBeforeNext = Game.IsNoAdsFullPurchased
            ? Balance.PurchaseForAdIntervalSecsAfterNoAdsFull
            : Balance.PurchaseForAdIntervalSecs;
        End(stuff, AnalEventer.EAdOfferAction.Accepted);
    }

    private void End(ModelStuff stuff, AnalEventer.EAdOfferAction action)
    {
        // The command may name a stuff other than the one on offer, whose offer must then stay
        // open.
        if (_going == stuff)
            _going = null;
        stuff.IsPurchaseForAd = false;
        Ecs.Create(new StuffPurchStateChangedEvent(stuff.Id));
        AnalEventer.LogAdOffer(EOfferId.StuffForAd, action);
    }
}
