/*
 * Makes the whole interface once, when UIRoot is constructed, and fills the static properties
 * through which other code reaches it. Add names each part, puts it under the root node and hands
 * it back for the assignment. Boosters, supply-for-ad and donate shop come as pairs held in
 * private fields; their public properties stay null until Init calls ChooseVariants, which picks
 * one of each pair by the mode's constants.
 */
namespace Dovik.Game.UI;

public sealed partial class UIRoot
{
    /// <summary>
    /// Both variants are made up front, so that the choice can be made again at each Init without
    /// building anything.
    /// </summary>
    private UIBoostersScreen _boostersOldScreen = null!;
    private UIBoostersScreen _boostersNewScreen = null!;

    private UISupplyForAdScreen _supplyForAdScreenNew = null!;
    private UISupplyForAdScreen _supplyForAdScreenOld = null!;
    private UIDonateShopScreen _donateShopScreen = null!;
    private UIDonateShopScreen _donateShopScreenExtended = null!;

    /// <summary>
    /// Called by the UIRoot constructor after Instance and Screener are set, so the constructors
    /// run here can already reach those two. They cannot count on a screen that is added further
    /// down, whose property is not yet set.
    /// </summary>
    private void MakeScreens()
    {
        Main = Add(new UIMainScreen(), "Main");
        // One class serves three rewards, which differ here only in the two strings passed and the
        // node's name.
        AreaMoneyRewardScreen = Add(new UIMoneyRewardScreen("money-4", "REWARD-AREA"), "AreaMoneyReward");
        SubsMoneyRewardScreen = Add(new UIMoneyRewardScreen("subs", "REWARD-SUBS"), "SubsMoneyReward");
        GiftMoneyScreen = Add(new UIMoneyRewardScreen("gift-open", "GIFT-MONEY"), "GiftMoney");
        GiftGoldScreen = Add(new UIGiftGoldScreen(), "GiftGold");
        MoneyForAdScreen = Add(new UIMoneyForAdScreen(), "MoneyForAd");
        GoldForAdScreen = Add(new UIGoldForAdScreen(), "GoldForAd");
        FireboostGiftScreen = Add(new UIFireboostGiftScreen(), "FireboostGift");
        FireboostForAdScreen = Add(new UIFireboostForAdScreen(), "FireboostForAd");
        // AutoInit is off for both, so the sweep in Init skips them and only the variant that
        // ChooseVariants returns is initialised and later freed. Both nodes share one name, so a
        // search by name cannot tell them apart.
        _supplyForAdScreenNew = Add(new UISupplyForAdScreen(isNewStyle: true) { AutoInit = false }, "SupplyForAd");
        _supplyForAdScreenOld = Add(new UISupplyForAdScreen(isNewStyle: false) { AutoInit = false }, "SupplyForAd");
        NoAdsInterScreen = Add(new UINoAdsInterScreen(), "NoAdsInter");
        NoAdsFullScreen = Add(new UINoAdsFullScreen(), "NoAdsFull");
        NoAdsCumulativeScreen = Add(new UINoAdsCumulativeScreen(), "NoAdsCumulative");
        GameRestartScreen = Add(new UIGameRestartScreen(), "GameRestart");
        AreaScreen = Add(new UIAreaScreen(), "Area");
        TasksScreen = Add(new UITasksScreen(), "Tasks");
        // One screen for each StuffType, in the order of Enum.GetValues. A position in the array
        // matches the enum's number only while those numbers run from zero without gaps.
        StuffsScreens = [.. Enum.GetValues<StuffType>().Select(type => Add(new UIStuffsScreen(type), $"{type}Stuffs"))];
        LongPassiveBoostScreen = Add(new UILongBoostScreen(BoostId.LongPassive), "LongPassiveBoost");
        LongTapBoostScreen = Add(new UILongBoostScreen(BoostId.LongTap), "LongTapBoost");
        // The same arrangement as the supply pair: AutoInit is off, and ChooseVariants decides
        // which one is initialised.
        _boostersOldScreen = Add(new UIBoostersScreen(isNew: false) { AutoInit = false }, "Boosters");
        _boostersNewScreen = Add(new UIBoostersScreen(isNew: true) { AutoInit = false }, "Boosters");
        FlyingIconsOverlay = Add(new UIFlyingIconsOverlay(), "FlyingIconsOverlay");
        OfflineIncomeScreen = Add(new UIOfflineIncomeScreen(), "OfflineIncome");
        OfflineBoostScreen = Add(new UIOfflineBoostScreen(), "OfflineBoost");
        DonateOfferGoldScreen = Add(new UIDonateOfferGoldScreen(), "DonateOfferGold");
        DonateOfferMoneyScreen = Add(new UIDonateOfferMoneyScreen(), "DonateOfferMoney");
        DonateOfferPackScreen = Add(new UIDonateOfferPackScreen(), "DonateOfferPack");
        DonateOfferPiggyScreen = Add(new UIDonateOfferPiggyScreen(), "DonateOfferPiggy");
        // The property and the node say NoAds, but the class behind them is
        // UIDonateOfferSpecialScreen.
        DonateOfferNoAdsScreen = Add(new UIDonateOfferSpecialScreen(), "DonateOfferNoAds");
        DonateOfferRelocScreen = Add(new UIDonateOfferRelocationScreen(), "DonateOfferReloc");
        PiggyFullScreen = Add(new UIPiggyFullScreen(), "PiggyFull");
        _donateShopScreen = Add(new UIDonateShopScreen(isExtended: false), "DonateShop");
        _donateShopScreenExtended = Add(new UIDonateShopScreen(isExtended: true), "DonateShop");
        StoryEffects = Add(new UIStoryEffects(), "StoryEffects");
        StoryOverlay = Add(new UIStoryOverlay(), "StoryOverlay");
        SettingsScreen = Add(new UISettingsScreen(), "Settings");
        RateScreen = Add(new UIRateScreen(), "Rate");
        VideoPromoScreen = Add(new UiVideoPromoScreen(), "VideoPromo");
        PrivacyPolicyPopup = Add(new UIPrivacyPolicyPopup(), "PrivacyPolicy");
        InternetRequestPopup = Add(new UIInternetRequestPopup(), "InternetRequest");
        RewardsForAdScreen = Add(new UIRewardsForAdScreen(), "RewardsForAd");
        StarterPackScreen = Add(new UIStarterPackScreen(), "StarterPack");
        WelcomeOfferScreen = Add(new UIWelcomeOfferScreen(), "WelcomeOffer");
        ProgressiveRewardScreen = Add(new ProgressiveRewardScreen(), "ProgressiveReward");
        // A bare node rather than a screen: it marks a square of 220 on the HUD layer, set in from
        // the right and the bottom.
        PlayOnRect = Add(new Node().Sized(220).Right(30).Bottom(270).OnLayer(UILayer.Hud), "PlayOnRect");
        ScreenLocker = Add(new UIScreenLocker(), "ScreenLocker");
        Tutorial = Add(new UITutorialDispatcher(), "Tutorial");
        // Stands after the line that sets Tutorial, because the lambda reads that property
        // whenever it is called, and would fail on null before then.
        Main.SaveTroubleNotice.KeepClearOf(() => Tutorial.Pointer.Shown);
        CurrencyEffects = Add(new UICurrencyEffects(), "CurrencyEffects");
        // No property keeps this one; it is held by the node tree alone.
        Add(new UIAdsBackground(), "AdsBackground");
        Shower = Add(new UIShower(), "Shower");
    }

    /// <summary>
    /// Of the screens that exist in two variants, the ones that this mode uses. The others stay inactive.
    /// </summary>
    private IEnumerable<AInitableUI> ChooseVariants() =>
    [
        BoostersScreen = Consts.SPECIAL.USE_NEW_BOOSTERS ? _boostersNewScreen : _boostersOldScreen,
        SupplyForAdScreen = Consts.SPECIAL.USE_NEW_BOOSTERS ? _supplyForAdScreenNew : _supplyForAdScreenOld,
        DonateShopScreen = Consts.SPECIAL.UseExtendedDonateShop ? _donateShopScreenExtended : _donateShopScreen,
    ];
}
