/*
 * Holds empty structs, usable as the TTimeTag by which an ATimedOfferSystem finds its timer.
 */
namespace Dovik.Game.Offers;

public record struct DonateShopGiftTimerTag;

public record struct NoAdsCumulativeTime;

public record struct NoAdsFullTime;

public record struct ProgressiveRewardTime;

public record struct RewardsForAdTime;

public record struct StarterPackTime;

public record struct WelcomeOfferTime;
