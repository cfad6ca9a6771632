namespace Dovik.Game.Device;

/// <summary>A reminder that fires after a delay, within the hours at which the player may be disturbed.</summary>
public abstract class ANotification : INotification
{
    public abstract string Id { get; }
    public abstract DateTime ScheduleTime { get; set; }

    protected abstract float DelayHours { get; }
    protected abstract string Text { get; }

    public abstract bool IsAvailable();

    public virtual void Schedule()
    {
        ScheduleTime = Notifier.GetFireTimeInAllowedRange(DelayHours);
        Notifier.Agent.ScheduleNotif(Id, Text, ScheduleTime);
    }

    protected static bool IsRewardsForAdWaiting(float secsLeft) =>
        Consts.OFFERS.UseRewardsForAd && secsLeft > 0 && !Modeler.Game.IsNoAdsFullPurchased;
}
