namespace Dovik.Game.Scenery;

/// <summary>A place in the scene for pictures that are held in memory only while they are needed.</summary>
public abstract class AddrItem : Component
{
    public enum EStatus
    {
        Released,
        Loading,
        Loaded,
        ReleaseAfterLoadedQueued,
    }

    public EStatus Status { get; private set; }

    /// <summary>The pictures that are loaded and released.</summary>
    public abstract IEnumerable<Sprite> Sprites { get; }

    public void Load()
    {
        var isIdle = Status == EStatus.Released;
        if (Status != EStatus.Loaded)
            Status = EStatus.Loading;
        if (isIdle)
            LoadImpl().Forget();
    }

    public void Release()
    {
        if (Status == EStatus.Loading)
            Status = EStatus.ReleaseAfterLoadedQueued;
        else if (Status == EStatus.Loaded)
            ReleaseImpl();
    }

    /// <summary>Puts the pictures into the scene, or takes them out.</summary>
    protected virtual void SetPresent(bool isPresent)
    {
    }

    protected override void OnEnable()
    {
        // Nothing is loaded ahead in such a build: a picture is read when it is first drawn.
        if (!GameSettings.IsOnDemandAssetsOn)
            SetPresent(true);
    }

    private async Task LoadImpl()
    {
        try
        {
            await Task.WhenAll(Sprites.Select(sprite => sprite.LoadAsync()));
            SetPresent(true);
        }
        finally
        {
            // A load that failed moves the item on too, so that nothing waits for it for ever.
            if (Status == EStatus.ReleaseAfterLoadedQueued)
                ReleaseImpl();
            else
                Status = EStatus.Loaded;
        }
    }

    private void ReleaseImpl()
    {
        foreach (var sprite in Sprites)
            sprite.Release();
        SetPresent(false);
        Status = EStatus.Released;
    }
}
