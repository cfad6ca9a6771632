namespace Dovik.Game.Economy;

/// <summary>Measures an absence: by the device's clock if that is plausible, else by the time server's.</summary>
public sealed class OfflineStartTimeSkipSystem : ASystem
{
    private readonly EcsFilter<OfflineRequestSkipCmd> _requestSkipFilter = Filter<OfflineRequestSkipCmd>();

    private static ModelMeta Meta => Modeler.Meta;

    public override void Init() => Ecs.Create<OfflineRequestSkipCmd>();

    public override void Run()
    {
        // Seconds that are played have paid for themselves, even with the clock set back meanwhile.
        Meta.Account(Time.RealDeltaTime);

        if (!_requestSkipFilter.IsEmpty)
        {
            _requestSkipFilter.DestroyAll();
            Measure();
        }

        if (Meta.UnpaidFromNetSecs is { } from && Meta.DeviceToNetSecsDelta is { } delta)
        {
            // Older saves let the device's clock move this stamp during the wait; the wait's own count is sound.
            Meta.UnpaidFromNetSecs = null;
            Meta.SessionEndNetSecs = from;
            Skip(Host.UtcNow.ToUnixSecs() + delta - from);
        }
    }

    private void Measure()
    {
        Meta.IsAbsenceMeasured = true;
        var secs = Host.UtcNow.ToUnixSecs() - Meta.SessionEndDeviceSecs;
        if (secs >= 0 && secs <= Consts.OFFLINE.SECS_SAFE_RANGE)
        {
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

        // A measure that still waits for the server spans this absence too, and the next absence is measured from
        // here, even if no save comes between the two.
        Meta.Account(Math.Max(0, secs));
        Meta.StampSessionEnd();
    }
}
