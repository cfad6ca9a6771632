namespace Dovik.Game.Scenery;

/// <summary>Loads a stuff's next look when it reaches a tier, and now and then releases the old ones.</summary>
public sealed class StuffsAddrSystem : ASystem
{
    private const float UNLOAD_DELAY_SECS = 15;

    private readonly EcsFilter<StuffPurchasedEvent> _purchasedFilter = Filter<StuffPurchasedEvent>();
    private double _nextReleaseTime;

    public override void Init()
    {
        if (!GameSettings.IsOnDemandAssetsOn)
            TurnOff();
    }

    public override void Run()
    {
        foreach (var (stuff, newLvl) in _purchasedFilter)
        {
            if (newLvl % Consts.AREA.LVLS_IN_TIER == 0)
                AddrsManager.Stuffs.OnStuffTierPurchased(stuff, stuff.ToModel().Lvl);
        }

        if (Time.Now < _nextReleaseTime)
            return;

        _nextReleaseTime = Time.Now + UNLOAD_DELAY_SECS;
        if (!StuffsSwitchSystem.IsQueuedOrGoing)
            AddrsManager.Stuffs.ReleaseUnUsingStuffs();
    }
}
