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

    /// <summary>
    /// Unix seconds by the device's clock up to which the game has been played or paid for. It never goes back, so
    /// a clock that is set back and then right again brings no second twice, except down to the server's stamp once
    /// a clock that ran ahead is set back before this stamp and reads the server's time again.
    /// </summary>
    public double? SessionEndDeviceSecs { get; set; }

    /// <summary>
    /// The same by the time server's clock, if the server has ever answered. Read on the device's clock it serves
    /// only a clock set back before its own stamp: one that runs behind the server would cut a long absence short.
    /// </summary>
    public double? SessionEndNetSecs { get; set; }

    /// <summary>Set while an absence waits for the time server: the server time to measure it from.</summary>
    public double? UnpaidFromNetSecs { get; set; }

    /// <summary>Server time minus device time, once the time server has answered in this run.</summary>
    [IgnoreMember]
    public double? DeviceToNetSecsDelta { get; set; }

    /// <summary>
    /// Whether this run has measured the absence before it. Until then a save leaves the stamps alone, or a window
    /// minimised as the game starts would write the absence away unpaid.
    /// </summary>
    [IgnoreMember]
    public bool IsAbsenceMeasured { get; set; }

    public void OnBeforeSave()
    {
        if (IsAbsenceMeasured)
            StampSessionEnd();
    }

    /// <summary>Counts seconds as played or paid, whatever the clocks say meanwhile.</summary>
    public void Account(double secs)
    {
        SessionEndDeviceSecs += secs;
        SessionEndNetSecs += secs;
        UnpaidFromNetSecs += secs;
    }

    /// <summary>Marks all the time up to now as played or paid.</summary>
    public void StampSessionEnd()
    {
        var now = Host.UtcNow.ToUnixSecs();
        var deviceEnd = SessionEndDeviceSecs;

        // While an absence waits for the server, the device's clock is in doubt and moves no stamp.
        if (UnpaidFromNetSecs == null)
            SessionEndDeviceSecs = Later(deviceEnd, now);

        // With no word from the server its stamp still moves on, or this session would be paid as an absence.
        if (DeviceToNetSecsDelta is { } delta)
            SessionEndNetSecs = Later(SessionEndNetSecs, now + delta);
        else if (SessionEndDeviceSecs - deviceEnd is { } moved)
            SessionEndNetSecs += moved;
    }

    private static double Later(double? stamp, double now) => stamp > now ? stamp.Value : now;
}
