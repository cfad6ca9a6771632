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
        var now = Host.UtcNow.ToUnixSecs();
        var deviceSecs = now - Meta.SessionEndDeviceSecs;
        if (Plausible(deviceSecs) is { } secs)
        {
            Skip(secs);
        }
        else if (deviceSecs < 0 && Plausible(now - Meta.SessionEndNetSecs) is { } netSecs)
        {
            // A clock that ran ahead and has been set right reads the server's time again, while its own stamp lies
            // as far in the future and would swallow as much of the absences to come. A clock that stands past its
            // own stamp may run behind the server all along, and would read a long absence short against the other.
            Meta.SessionEndDeviceSecs = Meta.SessionEndNetSecs;
            Skip(netSecs);
        }
        else if (Meta.UnpaidFromNetSecs == null && Meta.SessionEndNetSecs != null)
        {
            Meta.UnpaidFromNetSecs = Meta.SessionEndNetSecs;
            Meta.DeviceToNetSecsDelta = null;
            EcsUtil.TurnSystem(nameof(OfflineRetrieveNetTimeSystem), isOn: true);
        }
    }

    private static double? Plausible(double? secs) =>
        secs >= 0 && secs <= Consts.OFFLINE.SECS_SAFE_RANGE ? secs : null;

    private static void Skip(double secs)
    {
        Ecs.Create(new OfflineTimeSkipCmd((float)Math.Min(secs, float.MaxValue)));

        // A measure that still waits for the server spans this absence too, and the next absence is measured from
        // here, even if no save comes between the two.
        Meta.Account(Math.Max(0, secs));
        Meta.StampSessionEnd();
    }
}
