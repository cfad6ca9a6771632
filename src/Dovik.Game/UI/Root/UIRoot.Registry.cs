/*
 * Gives the rest of the game static access to each part of the interface, with setters that only
 * UIRoot can use. Most are filled by MakeScreens during construction; the three with variants are
 * filled by ChooseVariants during Init. The null! initialisers only quiet the compiler, so a read
 * before those steps yields null. As the properties are static, constructing another UIRoot
 * replaces what they hold.
 */
namespace Dovik.Game.UI;

public sealed partial class UIRoot
{
    /// <summary>
    /// UIRoot.Free frees this by name, after Screener and Shower and before the list of initialised
    /// parts.
    /// </summary>
    public static UIMainScreen Main { get; private set; } = null!;

    /// <summary>
    /// Shares its class with SubsMoneyRewardScreen and GiftMoneyScreen, so a change to that class
    /// reaches all three.
    /// </summary>
    public static UIMoneyRewardScreen AreaMoneyRewardScreen { get; private set; } = null!;

    public static UIMoneyRewardScreen SubsMoneyRewardScreen { get; private set; } = null!;

    public static UIMoneyRewardScreen GiftMoneyScreen { get; private set; } = null!;

    public static UIGiftGoldScreen GiftGoldScreen { get; private set; } = null!;

    public static UIMoneyForAdScreen MoneyForAdScreen { get; private set; } = null!;

    public static UIGoldForAdScreen GoldForAdScreen { get; private set; } = null!;

    public static UIFireboostGiftScreen FireboostGiftScreen { get; private set; } = null!;

    public static UIFireboostForAdScreen FireboostForAdScreen { get; private set; } = null!;

    /// <summary>
    /// Null until the first Init, and set again at each one. USE_NEW_BOOSTERS picks the variant,
    /// the same switch that picks BoostersScreen.
    /// </summary>
    public static UISupplyForAdScreen SupplyForAdScreen { get; private set; } = null!;

    public static UINoAdsInterScreen NoAdsInterScreen { get; private set; } = null!;

    public static UINoAdsFullScreen NoAdsFullScreen { get; private set; } = null!;

    public static UINoAdsCumulativeScreen NoAdsCumulativeScreen { get; private set; } = null!;

    public static UIGameRestartScreen GameRestartScreen { get; private set; } = null!;

    public static UIAreaScreen AreaScreen { get; private set; } = null!;

    public static UITasksScreen TasksScreen { get; private set; } = null!;

    /// <summary>
    /// Holds one screen for each StuffType, in the order in which Enum.GetValues lists them.
    /// </summary>
    public static UIStuffsScreen[] StuffsScreens { get; private set; } = null!;

    /// <summary>
    /// The same class as LongTapBoostScreen, told apart by the BoostId given to its constructor.
    /// </summary>
    public static UILongBoostScreen LongPassiveBoostScreen { get; private set; } = null!;

    public static UILongBoostScreen LongTapBoostScreen { get; private set; } = null!;

    /// <summary>
    /// Null until the first Init. Read it afresh rather than keeping a copy, since a later Init may
    /// choose the other variant.
    /// </summary>
    public static UIBoostersScreen BoostersScreen { get; private set; } = null!;

    public static UIFlyingIconsOverlay FlyingIconsOverlay { get; private set; } = null!;

    public static UIOfflineIncomeScreen OfflineIncomeScreen { get; private set; } = null!;

    public static UIOfflineBoostScreen OfflineBoostScreen { get; private set; } = null!;

    public static UIDonateOfferGoldScreen DonateOfferGoldScreen { get; private set; } = null!;

    public static UIDonateOfferMoneyScreen DonateOfferMoneyScreen { get; private set; } = null!;

    public static UIDonateOfferPackScreen DonateOfferPackScreen { get; private set; } = null!;

    public static UIDonateOfferPiggyScreen DonateOfferPiggyScreen { get; private set; } = null!;

    public static UIDonateOfferSpecialScreen DonateOfferNoAdsScreen { get; private set; } = null!;

    public static UIDonateOfferRelocationScreen DonateOfferRelocScreen { get; private set; } = null!;

    public static UIPiggyFullScreen PiggyFullScreen { get; private set; } = null!;

    /// <summary>
    /// Chosen by UseExtendedDonateShop, apart from the boosters' switch, and null until the first
    /// Init.
    /// </summary>
    public static UIDonateShopScreen DonateShopScreen { get; private set; } = null!;

    public static UIStoryEffects StoryEffects { get; private set; } = null!;

    public static UIStoryOverlay StoryOverlay { get; private set; } = null!;

    public static UISettingsScreen SettingsScreen { get; private set; } = null!;

    /// <summary>
    /// RateSystem calls RequestShow on this when a rating is due and no other screen is shown.
    /// </summary>
    public static UIRateScreen RateScreen { get; private set; } = null!;

    public static UiVideoPromoScreen VideoPromoScreen { get; private set; } = null!;

    /// <summary>
    /// Opened by awaiting AsyncTryShow and not through Screener, as it is a plain Component and no
    /// AScreen.
    /// </summary>
    public static UIPrivacyPolicyPopup PrivacyPolicyPopup { get; private set; } = null!;

    public static UIInternetRequestPopup InternetRequestPopup { get; private set; } = null!;

    public static UIRewardsForAdScreen RewardsForAdScreen { get; private set; } = null!;

    public static UIStarterPackScreen StarterPackScreen { get; private set; } = null!;

    public static UIWelcomeOfferScreen WelcomeOfferScreen { get; private set; } = null!;

    public static ProgressiveRewardScreen ProgressiveRewardScreen { get; private set; } = null!;

    /// <summary>
    /// A node with a place and a size but no behaviour of its own.
    /// </summary>
    public static Node PlayOnRect { get; private set; } = null!;

    public static UIScreenLocker ScreenLocker { get; private set; } = null!;

    /// <summary>
    /// Its links are set up at the end of UIRoot.Init, after the other parts have been initialised.
    /// </summary>
    public static UITutorialDispatcher Tutorial { get; private set; } = null!;

    public static UICurrencyEffects CurrencyEffects { get; private set; } = null!;

    /// <summary>
    /// Finds the HUD's parts through CanvasRT, so it needs UIRoot.Instance to be set before its Set
    /// is called.
    /// </summary>
    public static UIShower Shower { get; private set; } = null!;
}
