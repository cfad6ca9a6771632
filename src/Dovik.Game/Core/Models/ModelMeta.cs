using MessagePack;

namespace Dovik.Game.Core;

/// <summary>When the game was last saved, and when its scheduled notifications fire.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class ModelMeta
{
    public int ScheduledNotifIncomeVariant;
    public DateTime ScheduledNotifIncomeFireTime;
    public DateTime ScheduledNotifBoostFireTime;
    public DateTime ScheduledRewardsForAdAvailableFireTime;
    public DateTime ScheduledRewardsForAdRefreshedFireTime;

    /// <summary>Unix seconds of the last save, by the device's clock.</summary>
    public double? SessionEndDeviceSecs { get; set; }

    /// <summary>Unix seconds, by the time server's clock, of the last save at which that was known.</summary>
    public double? SessionEndNetSecs { get; set; }

    /// <summary>Server time minus device time, once the time server has answered in this run.</summary>
    [IgnoreMember]
    public double? DeviceToNetSecsDelta { get; set; }

    public void OnBeforeSave()
    {
        var now = Host.UtcNow.ToUnixSecs();
        SessionEndDeviceSecs = now;
        if (DeviceToNetSecsDelta is { } delta)
            SessionEndNetSecs = now + delta;
    }
}
