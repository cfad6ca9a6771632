namespace Dovik.Game.Economy;

/// <summary>Measures an absence: by the device's clock if that is plausible, else by the time server's.</summary>
public sealed class OfflineStartTimeSkipSystem : ASystem
{
    private readonly EcsFilter<OfflineRequestSkipCmd> _requestSkipFilter = Filter<OfflineRequestSkipCmd>();

    /// <summary>While the server is awaited: the server time to measure from.</summary>
    private double? _fromNetSecs;

    private static ModelMeta Meta => Modeler.Meta;

    public override void Init() => Ecs.Create<OfflineRequestSkipCmd>();

    public override void Run()
    {
        // Seconds that are played during the wait have paid for themselves.
        _fromNetSecs += Time.RealDeltaTime;

        if (!_requestSkipFilter.IsEmpty)
        {
            _requestSkipFilter.DestroyAll();
            Measure();
        }

        if (_fromNetSecs is { } from && Meta.DeviceToNetSecsDelta is { } delta)
        {
            _fromNetSecs = null;
            Skip(Host.UtcNow.ToUnixSecs() + delta - from);
        }
    }

    private void Measure()
    {
        var secs = Host.UtcNow.ToUnixSecs() - Meta.SessionEndDeviceSecs;
        if (secs >= 0 && secs <= Consts.OFFLINE.SECS_SAFE_RANGE)
        {
            // A measure that still waits for the server spans this absence too.
            _fromNetSecs += secs;
            Skip(secs.Value);
        }
        else if (_fromNetSecs == null && Meta.SessionEndNetSecs != null)
        {
            _fromNetSecs = Meta.SessionEndNetSecs;
            Meta.DeviceToNetSecsDelta = null;
            EcsUtil.TurnSystem(nameof(OfflineRetrieveNetTimeSystem), isOn: true);
        }
    }

    private static void Skip(double secs)
    {
        Ecs.Create(new OfflineTimeSkipCmd((float)Math.Min(secs, float.MaxValue)));

        // The next absence is measured from here, even if no save comes between the two.
        Meta.StampSessionEnd();
    }
}
