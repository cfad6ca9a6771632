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

    /// <summary>The same moment by the time server's clock, if the server has ever answered.</summary>
    public double? SessionEndNetSecs { get; set; }

    /// <summary>Set while an absence waits for the time server: the server time to measure it from.</summary>
    public double? UnpaidFromNetSecs { get; set; }

    /// <summary>Server time minus device time, once the time server has answered in this run.</summary>
    [IgnoreMember]
    public double? DeviceToNetSecsDelta { get; set; }

    public void OnBeforeSave() => StampSessionEnd();

    /// <summary>Marks all the time up to now as played or paid.</summary>
    public void StampSessionEnd()
    {
        var now = Host.UtcNow.ToUnixSecs();

        // With no word from the server its stamp still moves on, or this session would be paid as an absence.
        if (DeviceToNetSecsDelta is { } delta)
            SessionEndNetSecs = now + delta;
        else if (now > SessionEndDeviceSecs)
            SessionEndNetSecs += now - SessionEndDeviceSecs;

        SessionEndDeviceSecs = now;
    }
}
