/*
 * Names the actions that events can report and turns them into the text that is sent. The Log
 * methods pass an enum value to Text or TextOrEmpty, and both look it up in a table that
 * ActionTexts builds once per enum type, on first use. The two differ only for a value that the
 * enum does not define.
 */
using System.Text.Json;

namespace Dovik.Game.Analytics;

// An action is sent as its name in snake case, so renaming one changes the reports.
public static partial class AnalEventer
{
    public enum EScreen
    {
        Area,
        Upgrades,
        Supplies,
        Donates,
        Settings,
        Offer,
    }

    public enum EBulkSwitcherType
    {
        Stuffs,
        Supplies,
    }

    public enum ETaskAction
    {
        Given,
        Completed,
        RewardTaken,
    }

    public enum EMaxAdAction
    {
        Show,
        Closed,
        Paid,
    }

    /// <summary>
    /// LogAdOffer sends FirstAccepted and FirstShown by itself, next to the plain Accepted or
    /// Shown.
    /// </summary>
    public enum EAdOfferAction
    {
        Shown,
        Canceled,
        Accepted,
        Missed,
        FirstAccepted,
        FirstShown,
        RewardAvailable,
        RewardTaken,
        Refreshed,
    }

    public enum EDonateAction
    {
        Begin,
        Done,
        Canceled,
        Failed,
    }

    public enum EDonateShopGiftAction
    {
        Taken,
        Refreshed,
    }

    public enum EStoryAction
    {
        Start,
        End,
    }

    public enum EOfflineScreenAction
    {
        Shown,
        PressedX1,
        PressedX2,
        PressedX3,
    }

    public enum ELocalNotifAction
    {
        Pressed,
        Shown,
    }

    /// <summary>
    /// The first three are switches with an on or off state; for the other two LogSettingsAction
    /// sends false.
    /// </summary>
    public enum ESettingsAction
    {
        Vibro,
        Music,
        Sounds,
        Achievements,
        Leaderboards,
    }

    public enum EVideoPromoAction
    {
        Shown,
        Clicked,
        Closed,
    }

    /// <summary>
    /// Throws while the event is still being filled, so an undefined value sends nothing.
    /// </summary>
    private static string Text<T>(T action) where T : struct, Enum =>
        ActionTexts<T>.All.GetValueOrDefault(action)
        ?? throw new ArgumentOutOfRangeException(nameof(action), action, $"Unknown {typeof(T).Name}.");

    /// <summary>
    /// Gives an empty text for an undefined value, so the event still goes out.
    /// </summary>
    private static string TextOrEmpty<T>(T action) where T : struct, Enum =>
        ActionTexts<T>.All.GetValueOrDefault(action, "");

    /// <summary>
    /// Two members of one enum must not share a number: ToDictionary would throw on the repeated
    /// key. FirstAccepted, for example, becomes first_accepted.
    /// </summary>
    private static class ActionTexts<T> where T : struct, Enum
    {
        public static readonly Dictionary<T, string> All = Enum.GetValues<T>()
            .ToDictionary(action => action, action => JsonNamingPolicy.SnakeCaseLower.ConvertName(action.ToString()));
    }
}
