/*
 * Reports what the player does in screens, settings and notices. Each method sends a single event
 * through the shared Dto and keeps no state. Where a parameter has no meaning for the action, a
 * fixed value is sent in its place, so the event keeps the same parameters.
 */
namespace Dovik.Game.Analytics;

public static partial class AnalEventer
{
    /// <summary>
    /// The product counts only for the Offer screen, where a missing one is sent as null; the other
    /// screens send the text -1 and ignore the argument.
    /// </summary>
    public static void LogScreenOpened(EScreen screen, string? product = null) =>
        Send(Dto.StartNew("screen_opened")
            .AddParam("type", Text(screen))
            .AddParam("product", screen == EScreen.Offer ? product : "-1"));

    public static void LogBulkSwitcher(EBulkSwitcherType type, bool isOn) =>
        Send(Dto.StartNew("bulk_switcher").AddParam("type", Text(type)).AddParam("is_on", isOn));

    public static void LogHoldTime(int secs) => Send(Dto.StartNew("tap-hold_time").AddParam("secs", secs));

    public static void LogApm(int apm) => Send(Dto.StartNew("apm").AddParam("apm", apm));

    public static void LogOfflineScreenAction(EOfflineScreenAction action) =>
        Send(Dto.StartNew("offline_screen_action").AddParam("action", Text(action)));

    public static void LogLocalNotifAction(ELocalNotifAction action, string notifId) =>
        Send(Dto.StartNew("local-notif_action").AddParam("action", Text(action)).AddParam("notif", notifId));

    public static void LogPrivacyPolicy(bool isAccepted, int age, int passedSecs) =>
        Send(Dto.StartNew("privacy_policy")
            .AddParam("accepted", isAccepted)
            .AddParam("age", age)
            .AddParam("passed_secs", passedSecs));

    public static void LogSettingsAction(ESettingsAction action, bool isOn)
    {
        // Only these three can be on or off. For Achievements and Leaderboards isOn is sent as
        // false, whatever the caller passed.
        var isSwitch = action is ESettingsAction.Vibro or ESettingsAction.Music or ESettingsAction.Sounds;
        Send(Dto.StartNew("settings_action").AddParam("action", Text(action)).AddParam("isOn", isSwitch && isOn));
    }

    /// <summary>
    /// An undefined action is sent as an empty text, where LogSettingsAction would throw.
    /// </summary>
    public static void LogVideoPromo(EVideoPromoAction action) =>
        Send(Dto.StartNew("youtube_screen").AddParam("action", TextOrEmpty(action)));
}
