/*
 * Reminds the player when the countdown in RfaRewardSecsLeft is due to end, and is available only
 * while that countdown is above zero.
 */
namespace Dovik.Game.Device;

public sealed class NotificationRewardsForAdAvailable : ANotification
{
    public override string Id => "rewards-for-ad_available";

    public override DateTime ScheduleTime
    {
        get => Modeler.Meta.ScheduledRewardsForAdAvailableFireTime;
        set => Modeler.Meta.ScheduledRewardsForAdAvailableFireTime = value;
    }

    /// <summary>
    /// Turns seconds into hours: 7200 seconds left give a delay of 2.
    /// </summary>
    protected override float DelayHours => Modeler.Game.RfaRewardSecsLeft / 3600;
    protected override string Text => Stringer.GetNotifRewardsForAdAvailable();

    public override bool IsAvailable() =>
        Consts.NOTIFS.REWARDS_FOR_AD_AVAILABLE_ON && IsRewardsForAdWaiting(Modeler.Game.RfaRewardSecsLeft);
}
