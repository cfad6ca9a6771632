namespace Dovik.Game.Scenery;

/// <summary>A stuff's skeleton, which is made when it is loaded.</summary>
public sealed class AddrStuffSpine(EStuffId id, AreaTierPair[] looks, Func<Skeleton> template)
    : AddrStuffItem(id, looks)
{
    private Skeleton? _made;

    /// <summary>The skeleton, while it is loaded.</summary>
    public Skeleton? Instance { get; private set; }

    public override IEnumerable<Sprite> Sprites => Made.OwnSprites;

    private Skeleton Made => _made ??= template();

    protected override void SetPresent(bool isPresent)
    {
        if (isPresent)
        {
            Instance ??= Node.Attach(Made);
            return;
        }

        Instance?.Remove();
        Instance = _made = null;
    }
}
