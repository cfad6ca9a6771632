namespace Dovik.Game.Scenery;

/// <summary>Keeps each stuff's current and next look in memory, and lets the others go.</summary>
public sealed class AddrsStuffsManager(IReadOnlyList<AddrStuffItem> all)
{
    private readonly List<AddrStuffItem> _loaded = [];

    public void OnStuffTierPurchased(EStuffId id, int currLvl)
    {
        foreach (var item in all.Where(item => item.Id == id && item.ShouldBeLoaded(currLvl)))
        {
            item.Load();
            if (!_loaded.Contains(item))
                _loaded.Add(item);
        }
    }

    public void ReleaseUnUsingStuffs()
    {
        for (var i = _loaded.Count - 1; i >= 0; i--)
        {
            var item = _loaded[i];
            if (item.Node.IsActiveInScene || item.ShouldBeLoaded(item.Id.ToModel().Lvl))
                continue;
            item.Release();
            _loaded.RemoveAt(i);
        }
    }

    /// <summary>Loads what the present levels need, and ends when that is there.</summary>
    public IEnumerator<Wait> CrSyncWithModels()
    {
        if (!GameSettings.IsOnDemandAssetsOn)
            yield break;

        ReleaseUnUsingStuffs();
        foreach (var stuff in Modeler.Game.Stuffs)
            OnStuffTierPurchased(stuff.Id, stuff.Lvl);
        yield return Wait.For(AddrsManager.CrWaitLoaded(_loaded));
    }
}
