namespace Dovik.Game.Scenery;

/// <summary>Keeps a secondary character idling, with one of its actions now and then.</summary>
public sealed class WorldSlaveAnimer(Skeleton skeleton)
{
    public const string AnimIdle = "idle";

    private const int IdleRepeatCounts = 3;

    private readonly ShuffleBag<string> _actions = new(ActAnims);
    private int _idleCount;

    public static IReadOnlyList<string> ActAnims { get; } = ["action_hop", "action_doze", "action_groove"];

    public void OnAnimComplete(TrackEntry? entry = null)
    {
        _idleCount = (_idleCount + 1) % (IdleRepeatCounts + 1);
        skeleton.Tracks.Set(0, _idleCount == 0 ? _actions.Take() : AnimIdle).Complete += OnAnimComplete;
    }
}
