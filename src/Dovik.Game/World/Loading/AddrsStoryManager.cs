namespace Dovik.Game.Scenery;

/// <summary>Holds the persons and props of one story scene in memory while it is told.</summary>
public sealed class AddrsStoryManager(IReadOnlyList<AddrStoryItem> assets)
{
    public void StartLoadingScene(int scene)
    {
        if (!GameSettings.IsOnDemandAssetsOn)
            return;

        foreach (var item in assets.Where(item => item.IsActingInScene(scene)))
            item.Load();
    }

    public IEnumerator<Wait> CrWaitSceneLoaded()
    {
        if (GameSettings.IsOnDemandAssetsOn)
            yield return Wait.For(AddrsManager.CrWaitLoaded(assets));
    }

    public void ReleaseAll()
    {
        foreach (var item in assets)
            item.Release();
    }
}
