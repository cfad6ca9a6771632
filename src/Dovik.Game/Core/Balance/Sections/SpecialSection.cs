/*
 * Carries settings as plain values and computes two more from them on every read: the restart
 * scene as an index from 0, and whether any InterAd switch is on. Nothing is cached, so both
 * follow a later change to the properties behind them. The stored properties are all required, so
 * an object initializer has to set each one, even those of a feature that is switched off.
 */
namespace Dovik.Game.Core;

/// <summary>Feature switches, and the settings of rating, restart, ads and the promo.</summary>
public sealed class SpecialSection
{
    public required bool USE_NEW_UI { get; set; }
    public required bool USE_ANIMATED_TIMERS { get; set; }
    public required bool USE_ANIMATED_BARS { get; set; }
    public required bool USE_CURRENCY_EFFECTS { get; set; }
    public required bool UseFlyingRewards { get; set; }

    /// <summary>Supplies start when bought and cannot be stocked.</summary>
    public required bool USE_NEW_BOOSTERS { get; set; }

    public required bool UseExtendedDonateShop { get; set; }

    /// <summary>Discounts read "+10%" instead of "-30% OFF".</summary>
    public required bool USE_NEW_OFFS_FORMAT { get; set; }

    public required bool ROUND_DONATE_SHOP_PRICES { get; set; }

    public required float RATE_SECS_AFTER_AREA_START { get; set; }
    public required int RATE_TILL_AREA { get; set; }

    /// <summary>The scene told at a restart, counted from 1.</summary>
    public required int _GAME_RESTART_STORY_SCENE_ID { get; set; }

    public required int GAME_RESTART_REWARD_GOLD { get; set; }

    /// <summary>
    /// This switch and IsInterAdOnAfterRealTime are independent, and either one is enough to make
    /// IsInterAdOn true.
    /// </summary>
    public required bool IsInterAdOnAfterInGameTime { get; set; }
    public required float InterAdFirstDelayInGameSecs { get; set; }
    public required bool IsInterAdOnAfterRealTime { get; set; }
    public required float InterAdFirstDelayInRealSecs { get; set; }
    public required float InterAdCdSecs { get; set; }
    public required bool IsInterAdCdRefreshOnRewardedAd { get; set; }
    public required bool IsInternetRequired { get; set; }

    /// <summary>Audio-logo ads are played.</summary>
    public required bool UsePlayOn { get; set; }

    public required string PlayOnAppKey { get; set; }
    public required bool IsPlayOnFirstShowInGameTime { get; set; }
    public required float PlayOnFirstShowInGameSecs { get; set; }
    public required float PlayOnFirstShowRealSecs { get; set; }
    public required float PlayOnShowDelaySecs { get; set; }

    public required bool UseVideoPromo { get; set; }
    public required float VideoPromoFirstShowSecs { get; set; }
    public required float VideoPromoSecondShowSecs { get; set; }
    public required string VideoUrl { get; set; }

    /// <summary>
    /// Turns the stored number, counted from 1, into an index from 0: a stored 3 gives 2, and a
    /// stored 0 gives -1, which is no valid index.
    /// </summary>
    public int GAME_RESTART_STORY_SCENE_ID => _GAME_RESTART_STORY_SCENE_ID - 1;
    /// <summary>
    /// False only when both switches are off; the delays and the cooldown play no part in it.
    /// </summary>
    public bool IsInterAdOn => IsInterAdOnAfterInGameTime || IsInterAdOnAfterRealTime;
}
