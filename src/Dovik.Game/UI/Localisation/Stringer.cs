/*
 * Looks texts up by key in one table, which Translator installs once the language is settled.
 * Nearly everything here builds a key from an enum member, a name or a number and passes it to
 * GetStr, the one place that reads the table and deals with a missing text. UseNewBoosters
 * switches some keys between two sets of wording. Read before Install, a text comes out as
 * NoTranslation, so callers such as TranslateItem check IsReady first.
 */
namespace Dovik.Game.UI;

/// <summary>Every text the player reads, by key, in the chosen language.</summary>
public static partial class Stringer
{
    public const string ADS = "{ADS}";
    public const string MONEY = "{MONEY}";
    public const string MINUTES = "{MINUTES}";
    public const string TIME = "{TIME}";
    public const string VAL = "{VAL}";
    public const string F0 = "F0";
    public const string NoTranslation = "No translation";

    /// <summary>
    /// Null means that no table is installed, which IsReady tells apart from an empty one.
    /// </summary>
    private static Dictionary<string, string>? _strings;

    static Stringer() => Boot.OnReset(() => _strings = null);

    public static bool IsReady => _strings is not null;

    private static bool UseNewBoosters => Consts.SPECIAL.USE_NEW_BOOSTERS;

    /// <summary>
    /// The supply Fireboost, for one, would be sought under SUPPLY-NEW_FIREBOOST_NAME or
    /// SUPPLY_FIREBOOST_NAME; upgrades work alike.
    /// </summary>
    private static string UpgradePrefix => UseNewBoosters ? "UPGRADE-NEW_" : "UPGRADE_";

    private static string SupplyPrefix => UseNewBoosters ? "SUPPLY-NEW_" : "SUPPLY_";

    /// <summary>
    /// Replaces the whole table and keeps the caller's dictionary itself, so later changes to it
    /// would show here.
    /// </summary>
    public static void Install(Dictionary<string, string> strings) => _strings = strings;

    /// <summary>
    /// A missing table and a missing key end alike: the key is logged and NoTranslation returned.
    /// An empty text counts as found, since only null fails the test.
    /// </summary>
    public static string GetStr(string key)
    {
        if (_strings?.GetValueOrDefault(key) is { } text)
            return text;

        AnalEventer.LogSilent("translation, " + key);
        return NoTranslation;
    }

    public static string GetStuffName(EStuffId stuff) => GetStr($"STUFF_{Upper(stuff)}");

    /// <summary>
    /// Goes by the members' numeric values, so reordering StuffType would swap the headings. A
    /// value outside 0 to 3 throws.
    /// </summary>
    public static string GetStuffTypeKey(StuffType type) => (int)type switch
    {
        0 => "PROPERTIES_HEAD",
        1 => "EQUIPMENTS_HEAD",
        2 => "STYLE_HEAD",
        3 => "SKILLS_HEAD",
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public static string GetStuffType(StuffType type) => GetStr(GetStuffTypeKey(type));

    public static string GetAreaName(int area) => GetStr($"AREA_NAME_{area}");

    /// <summary>
    /// Matches members by name, not number. An unknown area gives an empty string and logs nothing,
    /// whereas the overload above would log it and give NoTranslation.
    /// </summary>
    public static string GetAreaName(EArea area) => area switch
    {
        EArea.District => AREA_DISTRICT,
        EArea.Countryside => AREA_COUNTRYSIDE,
        EArea.Aspen => AREA_ASPEN,
        EArea.LasVegas => AREA_LASVEGAS,
        EArea.SanFrancisco => AREA_SANFRANCISCO,
        EArea.Singapore => AREA_SINGAPORE,
        EArea.Miami => AREA_MIAMI,
        EArea.LosAngeles => AREA_LA,
        _ => "",
    };

    public static string GetTaskName(ETaskType type) => GetStr($"TASK_{Upper(type)}_NAME");

    public static string GetTaskInfo(ETaskType type) => GetStr($"TASK_{Upper(type)}_DESC");

    public static string GetUpgradeName(EUpgradeId id) => GetStr($"{UpgradePrefix}{Upper(id)}_NAME");

    public static string GetUpgradeInfo(EUpgradeId id) => GetStr($"{UpgradePrefix}{Upper(id)}_INFO");

    public static string GetSupplyName(ESupplyId id) => GetStr($"{SupplyPrefix}{Upper(id)}_NAME");

    /// <summary>
    /// Takes the SUPPLY-NEW_ key under either setting, unlike its neighbours, which use
    /// SupplyPrefix.
    /// </summary>
    public static string GetSupplyNameMini(ESupplyId id) => GetStr($"SUPPLY-NEW_{Upper(id)}_NAME_MINI");

    public static string GetSupplyInfo(ESupplyId id) => GetStr($"{SupplyPrefix}{Upper(id)}_INFO");

    public static string GetSupplyInfoMini(ESupplyId id) => GetStr($"{SupplyPrefix}{Upper(id)}_INFO_MINI");

    /// <summary>
    /// Type and index are joined by a hyphen: index 2 makes the key end in -2_HEAD, and its
    /// description in -2_DESC.
    /// </summary>
    public static string GetDonateOfferHead(EDonateType type, int textsIndex) =>
        GetStr($"DONATE-OFFER_{Upper(type)}-{textsIndex}_HEAD");

    public static string GetDonateOfferDesc(EDonateType type, int textsIndex) =>
        GetStr($"DONATE-OFFER_{Upper(type)}-{textsIndex}_DESC");

    public static string GetStoryPersonName(string person) => GetStr($"STORY_PERSON_NAME_{person.ToUpperInvariant()}");

    public static string GetNotifOfflineIncomeText(int variant) => GetStr($"NOTIF-LOCAL_OFFLINE-INCOME_{variant}");

    public static string GetNotifOfflineBoostText() => GetStr("NOTIF-LOCAL_OFFLINE-BOOST");

    public static string GetNotifRewardsForAdAvailable() => GetStr("NOTIF-LOCAL_REWARDS-FOR-AD_AVAILABLE");

    public static string GetNotifRewardsForAdRefreshed() => GetStr("NOTIF-LOCAL_REWARDS-FOR-AD_REFRESHED");

    /// <summary>
    /// Adds no underscores between words, so LasVegas becomes LASVEGAS. Renaming an enum member
    /// therefore changes its key, and the tables must follow.
    /// </summary>
    private static string Upper<T>(T id) where T : struct, Enum => id.ToString().ToUpperInvariant();
}
