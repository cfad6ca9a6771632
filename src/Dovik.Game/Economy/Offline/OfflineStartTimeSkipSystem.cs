namespace Dovik.Game.Economy;

/// <summary>Measures an absence: by the device's clock if that is plausible, else by the time server's.</summary>
public sealed class OfflineStartTimeSkipSystem : ASystem
{
    private readonly EcsFilter<OfflineRequestSkipCmd> _requestSkipFilter = Filter<OfflineRequestSkipCmd>();

    private static ModelMeta Meta => Modeler.Meta;

    public override void Init() => Ecs.Create<OfflineRequestSkipCmd>();

    public override void Run()
    {
        // Seconds that are played during the wait have paid for themselves.
        Meta.UnpaidFromNetSecs += Time.RealDeltaTime;

        if (!_requestSkipFilter.IsEmpty)
        {
            _requestSkipFilter.DestroyAll();
            Measure();
        }

        if (Meta.UnpaidFromNetSecs is { } from && Meta.DeviceToNetSecsDelta is { } delta)
        {
            Meta.UnpaidFromNetSecs = null;
            Skip(Host.UtcNow.ToUnixSecs() + delta - from);
        }
    }

    private void Measure()
    {
        var secs = Host.UtcNow.ToUnixSecs() - Meta.SessionEndDeviceSecs;
        if (secs >= 0 && secs <= Consts.OFFLINE.SECS_SAFE_RANGE)
        {
            // A measure that still waits for the server spans this absence too.
            Meta.UnpaidFromNetSecs += secs;
            Skip(secs.Value);
        }
        else if (Meta.UnpaidFromNetSecs == null && Meta.SessionEndNetSecs != null)
        {
            Meta.UnpaidFromNetSecs = Meta.SessionEndNetSecs;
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
