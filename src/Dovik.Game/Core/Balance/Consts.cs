/*
 * Gives static access to the balance of the current mode. Init loads an asset through Files and
 * keeps it in _asset, and the section shortcuts all read it through Asset, so they throw until
 * Init has run. The reset hook drops the asset, after which Init has to run again.
 */
namespace Dovik.Game.Core;

/// <summary>The balance of the current mode: every number and switch that tunes the game.</summary>
public static class Consts
{
    private static ConstsAsset? _asset;

    static Consts() => Boot.OnReset(() => _asset = null);

    public static ModeAssets<ConstsAsset> Files { get; } = new("balance");

    public static ConstsAsset Asset => _asset ?? throw new InvalidOperationException("The balance is not loaded yet");

    public static MoneySection MONEY => Asset.Money;
    public static StuffsSection STUFFS => Asset.Stuffs;
    public static SubsSection SUBS => Asset.Subs;
    public static AreaSection AREA => Asset.Area;
    public static OffersSection OFFERS => Asset.Offers;
    public static BoostsSection BOOSTS => Asset.Boosts;
    public static MoneyBubbleSection MONEY_BUBBLE => Asset.MoneyBubble;
    public static DonateSection DONATE => Asset.Donate;
    public static PiggySection Piggy => Asset.Piggy;
    public static OfflineSection OFFLINE => Asset.Offline;
    public static TutorialSection TUTORIAL => Asset.Tutorial;
    public static NotifsSection NOTIFS => Asset.Notifs;
    public static StorySection STORY => Asset.Story;
    public static SpecialSection SPECIAL => Asset.Special;
    public static ConstTasksAsset Tasks => Asset.Tasks;
    public static ConstUpgradesAsset Upgrades => Asset.Upgrades;
    public static ConstSuppliesAsset Supplies => Asset.Supplies;

    public static void Init()
    {
        // The asset must be stored before the next line, because MONEY reads it through Asset.
        _asset = GetForMode(Moder.Current);
        StrNumbExtension.ShowFractionOfLessThan1000 = MONEY.SMALL_NUMBERS;
    }

    /// <summary>
    /// Leaves the current balance alone: each call builds new objects, so changing them does not
    /// affect Asset.
    /// </summary>
    public static ConstsAsset GetForMode(Moder.EMode mode) => Files.Load(mode);
}
