/*
 * Describes the offline-boost reminder to the scheduling inherited from ANotification, with a
 * delay and a switch from Consts and a fire time kept in Modeler.Meta.
 */
namespace Dovik.Game.Device;

public sealed class NotificationOfflineBoost : ANotification
{
    public override string Id => "offline-boost";

    public override DateTime ScheduleTime
    {
        get => Modeler.Meta.ScheduledNotifBoostFireTime;
        set => Modeler.Meta.ScheduledNotifBoostFireTime = value;
    }

    protected override float DelayHours => Consts.NOTIFS.OFFLINE_BOOST_DELAY_MIN_HOURS;
    protected override string Text => Stringer.GetNotifOfflineBoostText();

    public override bool IsAvailable() => Consts.NOTIFS.OFFLINE_BOOST_ON;
}
