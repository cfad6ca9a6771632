/*
 * Schedules and cancels the reminders through an agent that Init supplies. The state they share is
 * the saved ScheduleTime, where MinValue means not scheduled. Init has to read those times for its
 * log before CancelAllSafe clears them. ScheduleAllSafe skips what is already scheduled, so a
 * second call does not push a reminder back.
 */
namespace Dovik.Game.Device;

/// <summary>Plans the reminders when the player leaves, and withdraws them on his return.</summary>
public static class Notifier
{
    private static readonly INotification[] _notifications =
    [
        new NotificationOfflineIncome(),
        new NotificationOfflineBoost(),
        new NotificationRewardsForAdAvailable(),
        new NotificationRewardsForAdRefreshed(),
    ];

    /// <summary>
    /// A reset puts a fresh NotifierAgentEditor in place, so the agent from an earlier Init is not
    /// carried over.
    /// </summary>
    static Notifier() => Boot.OnReset(() => Agent = new NotifierAgentEditor());

    public static INotifierAgent Agent { get; private set; } = new NotifierAgentEditor();

    /// <summary>Reports what became of the reminders that the last run left behind.</summary>
    public static void Init(INotifierAgent agent)
    {
        Agent = agent;
        Agent.Init();
        foreach (var notification in _notifications.Where(IsNotificationShown))
            AnalEventer.LogLocalNotifAction(AnalEventer.ELocalNotifAction.Shown, notification.Id);

        // Null and empty ids both fail this pattern, and nothing is logged.
        if (Agent.GetLastPressedNotifId() is { Length: > 0 } pressedId)
            AnalEventer.LogLocalNotifAction(AnalEventer.ELocalNotifAction.Pressed, pressedId);

        CancelAllSafe();
    }

    public static void ScheduleAllSafe()
    {
        foreach (var notification in _notifications)
        {
            if (!IsNotificationScheduled(notification) && notification.IsAvailable())
                notification.Schedule();
        }
    }

    public static void CancelAllSafe()
    {
        // Clearing the saved times lets the next ScheduleAllSafe plan these reminders afresh.
        foreach (var notification in _notifications)
            notification.ScheduleTime = DateTime.MinValue;
        Agent.CancelAllNotifs();
    }

    public static DateTime GetFireTimeInAllowedRange(float hours) =>
        MoveIntoRange(Host.LocalNow.AddHours(hours), Consts.NOTIFS.RANGE_START_HOUR, Consts.NOTIFS.RANGE_END_HOUR);

    /// <summary>Puts a time at night off until morning, and brings one in the end hour back to the hour.</summary>
    public static DateTime MoveIntoRange(DateTime time, float startHour, float endHour)
    {
        // With a range of 9 to 21, 03:20 gains 6 hours and becomes 09:20, while 23:20 gains 9 + 24
        // - 23 = 10 and becomes 09:20 the next day. The minutes are kept in both cases.
        if (time.Hour < startHour)
            time = time.AddHours(startHour - time.Hour);
        else if (time.Hour > endHour)
            time = time.AddHours(startHour + 24 - time.Hour);

        // In the same range 21:40:30 becomes 21:00:00, while 20:40 is returned unchanged.
        return time.Hour == endHour ? time.AddMinutes(-time.Minute).AddSeconds(-time.Second) : time;
    }

    private static bool IsNotificationScheduled(INotification notification) =>
        notification.ScheduleTime != DateTime.MinValue;

    /// <summary>
    /// MinValue also lies before now, so the first test is what keeps unscheduled reminders out.
    /// The agent is asked last, only about those already due.
    /// </summary>
    private static bool IsNotificationShown(INotification notification) =>
        IsNotificationScheduled(notification) && notification.ScheduleTime < Host.LocalNow
        && Agent.HasAppeared(notification.Id);
}
