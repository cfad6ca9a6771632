/*
 * Gives the fixed texts names that the compiler checks, so that a mistyped one fails to build
 * instead of showing NoTranslation. Each property hands one key to GetStr whenever it is read and
 * keeps nothing, so it follows the table that Install set last. A value copied into a field before
 * then would stay untranslated. Texts whose keys are built from an id or a number come from the
 * methods in Stringer.cs.
 */
namespace Dovik.Game.UI;

public static partial class Stringer
{
    /// <summary>
    /// From here down to PRIVACY_POLICY_UNOPENED the key equals the property's name. It must match
    /// the table letter for letter, since the lookup minds case.
    /// </summary>
    public static string TIME_SEC => GetStr("TIME_SEC");
    public static string LVL => GetStr("LVL");
    public static string OFFER_FIREBOOST => GetStr("OFFER_FIREBOOST");
    public static string OFFER_LONG_BOOST_HOUR => GetStr("OFFER_LONG_BOOST_HOUR");
    public static string OFFER_LONG_BOOST_MIN => GetStr("OFFER_LONG_BOOST_MIN");
    public static string OFFER_REWARD_UPDATED_IN => GetStr("OFFER_REWARD_UPDATED_IN");
    public static string WATCH_VIDEOS_TO_REMOVE_ADS_FOR_MINUTES => GetStr("WATCH_VIDEOS_TO_REMOVE_ADS_FOR_MINUTES");
    public static string OR_MAKE_PURCHASE_FROM_IN_SHOP => GetStr("OR_MAKE_PURCHASE_FROM_IN_SHOP");
    public static string RV_RESET_TIMER => GetStr("RV_RESET_TIMER");

    public static string STUFF_UNLOCK => GetStr("STUFF_UNLOCK");
    public static string STUFF_LOCK_STUFF => GetStr("STUFF_LOCK_STUFF");
    public static string STUFF_LOCK_AREA => GetStr("STUFF_LOCK_AREA");
    public static string NOTIF_STUFF_UP => GetStr("NOTIF_STUFF_UP");
    public static string NOTIF_AREA_CHANGED => GetStr("NOTIF_AREA_CHANGED");

    public static string AREA_BUTTON_PROGRESS => GetStr("AREA_BUTTON_PROGRESS");
    public static string AREA_SCREEN_BUTTON_CURR => GetStr("AREA_SCREEN_BUTTON_CURR");
    public static string AREA_SCREEN_BUTTON_PREV => GetStr("AREA_SCREEN_BUTTON_PREV");
    public static string AREA_SCREEN_BUTTON_NEXT => GetStr("AREA_SCREEN_BUTTON_NEXT");
    public static string AREA_SCREEN_BUTTON_RELOC => GetStr("AREA_SCREEN_BUTTON_RELOC");
    public static string AREA_SCREEN_BUTTON_NO_MONEY => GetStr("AREA_SCREEN_BUTTON_NO_MONEY");

    public static string OFFLINE_INCOME_HEAD_HOURS => GetStr("OFFLINE_INCOME_HEAD_HOURS");
    public static string OFFLINE_INCOME_HEAD_MINS => GetStr("OFFLINE_INCOME_HEAD_MINS");
    public static string OFFLINE_INCOME_WATCH_AD => GetStr("OFFLINE_INCOME_WATCH_AD");
    public static string OFFLINE_INCOME_PAY_GOLD => GetStr("OFFLINE_INCOME_PAY_GOLD");
    public static string OFFLINE_BOOST_DESC => GetStr("OFFLINE_BOOST_DESC");
    public static string PIGGY_BONUS => GetStr("PIGGY_BONUS");
    public static string ENDS_IN_CLOCK_ICON => GetStr("ENDS_IN_CLOCK_ICON");

    public static string SETTINGS_BUTTON_ON => GetStr("SETTINGS_BUTTON_ON");
    public static string SETTINGS_BUTTON_OFF => GetStr("SETTINGS_BUTTON_OFF");
    public static string RATE_CHOOSE => GetStr("RATE_CHOOSE");
    public static string RATE_CONFIRM => GetStr("RATE_CONFIRM");
    public static string RATE_LATER => GetStr("RATE_LATER");
    public static string PRIVACY_POLICY_INFO => GetStr("PRIVACY_POLICY_INFO");
    public static string PRIVACY_POLICY_INFO_TERMS => GetStr("PRIVACY_POLICY_INFO_TERMS");
    public static string PRIVACY_POLICY_INFO_POLICY => GetStr("PRIVACY_POLICY_INFO_POLICY");
    public static string PRIVACY_POLICY_AGE => GetStr("PRIVACY_POLICY_AGE");
    public static string PRIVACY_POLICY_UNOPENED => GetStr("PRIVACY_POLICY_UNOPENED");

    /// <summary>
    /// The key is picked at each read: OFFER-NEW_LONG_PASSIVE_BOOST while UseNewBoosters is true,
    /// else OFFER-OLD_LONG_PASSIVE_BOOST. A table needs both keys to serve either setting, and the
    /// same goes for the tap boost below.
    /// </summary>
    public static string OFFER_LONG_PASSIVE_BOOST =>
        GetStr(UseNewBoosters ? "OFFER-NEW_LONG_PASSIVE_BOOST" : "OFFER-OLD_LONG_PASSIVE_BOOST");
    public static string OFFER_LONG_TAP_BOOST =>
        GetStr(UseNewBoosters ? "OFFER-NEW_LONG_TAP_BOOST" : "OFFER-OLD_LONG_TAP_BOOST");
    /// <summary>
    /// The two descriptions use the OFFER-NEW_ keys under either setting of UseNewBoosters, unlike
    /// the names above.
    /// </summary>
    public static string OFFER_LONG_PASSIVE_BOOST_INFO => GetStr("OFFER-NEW_LONG_PASSIVE_BOOST_INFO");
    public static string OFFER_LONG_TAP_BOOST_INFO => GetStr("OFFER-NEW_LONG_TAP_BOOST_INFO");
    /// <summary>
    /// The key has no OFFER_ in front and holds a hyphen, which a C# name cannot, so searching the
    /// tables for the property's name finds nothing.
    /// </summary>
    public static string OFFER_GAME_RESTART_BUTTON => GetStr("GAME-RESTART_BUTTON");
    /// <summary>
    /// DONATEOFFER in the name stands for DONATE-OFFER in the key.
    /// </summary>
    public static string DONATEOFFER_TIMER_PREFIX => GetStr("DONATE-OFFER_TIMER_PREFIX");
    public static string DONATEOFFER_OFF => GetStr("DONATE-OFFER_OFF");

    /// <summary>
    /// The area keys end in a number counted from 0, so GetAreaName(0) reads the same text as this
    /// property. Renumbering the keys in a table would change both.
    /// </summary>
    public static string AREA_DISTRICT => GetStr("AREA_NAME_0");
    public static string AREA_COUNTRYSIDE => GetStr("AREA_NAME_1");
    public static string AREA_ASPEN => GetStr("AREA_NAME_2");
    public static string AREA_LASVEGAS => GetStr("AREA_NAME_3");
    public static string AREA_SANFRANCISCO => GetStr("AREA_NAME_4");
    public static string AREA_SINGAPORE => GetStr("AREA_NAME_5");
    public static string AREA_MIAMI => GetStr("AREA_NAME_6");
    public static string AREA_LA => GetStr("AREA_NAME_7");
}
