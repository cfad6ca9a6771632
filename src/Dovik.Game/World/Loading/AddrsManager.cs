namespace Dovik.Game.Scenery;

/// <summary>Decides which of the world's pictures are in memory. It finds their items by itself.</summary>
public sealed class AddrsManager(World world)
{
    private const float LeastWaitSecs = 0.1f;

    private readonly AddrsStuffsManager _stuffs = new(world.Node.FindAll<AddrStuffItem>());
    private readonly AddrsStoryManager _story = new(world.Node.FindAll<AddrStoryItem>());

    static AddrsManager() => Boot.OnReset(() => (Stuffs, Story) = (null!, null!));

    public static AddrsStuffsManager Stuffs { get; private set; } = null!;

    public static AddrsStoryManager Story { get; private set; } = null!;

    /// <summary>Waits a moment, and then for as long as any of the items is loading.</summary>
    public static IEnumerator<Wait> CrWaitLoaded(IEnumerable<AddrItem> items)
    {
        yield return Wait.Seconds(LeastWaitSecs);
        yield return Wait.While(() => items.Any(item => item.Status == AddrItem.EStatus.Loading));
    }

    public IEnumerator<Wait> CrInit()
    {
        Stuffs = _stuffs;
        Story = _story;
        if (!GameSettings.IsOnDemandAssetsOn)
            yield break;

        var shared = Task.WhenAll(World.SharedSprites.Select(sprite => sprite.LoadAsync()));
        shared.Forget();
        yield return Wait.For(_stuffs.CrSyncWithModels());
        yield return Wait.Until(() => shared.IsCompleted);
    }
}
