/*
 * Times its reminder by RfaRefreshSecsLeft, the countdown that must also be above zero for it to
 * be available.
 */
namespace Dovik.Game.Device;

public sealed class NotificationRewardsForAdRefreshed : ANotification
{
    public override string Id => "rewards-for-ad_refreshed";

    public override DateTime ScheduleTime
    {
        get => Modeler.Meta.ScheduledRewardsForAdRefreshedFireTime;
        set => Modeler.Meta.ScheduledRewardsForAdRefreshedFireTime = value;
    }

    /// <summary>
    /// The delay is in hours, so 10800 seconds left give 3, counted from the moment of scheduling.
    /// </summary>
    protected override float DelayHours => Modeler.Game.RfaRefreshSecsLeft / 3600;
    protected override string Text => Stringer.GetNotifRewardsForAdRefreshed();

    public override bool IsAvailable() =>
        Consts.NOTIFS.REWARDS_FOR_AD_REFRESHED_ON && IsRewardsForAdWaiting(Modeler.Game.RfaRefreshSecsLeft);
}
