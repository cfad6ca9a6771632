/*
 * Takes one game through the reward screens, the rewarded ads, a stuff that is paid for with ads,
 * and the video and audio promotions. ShootRewards comes first and shares the game, so it has to
 * leave the stage clear for the ads. Each rewarded ad is watched to its end before the next is
 * asked for.
 */
namespace Dovik.Tools;

/// <summary>The reward screens and their effects, and every kind of ad.</summary>
internal static class AdShots
{
    public static void Shoot(Studio studio)
    {
        using var game = studio.Start(new PlayOptions { Mode = Moder.EMode.Ab16Rv });
        ShootRewards(studio, game);

        foreach (var spot in DemoSpot.All)
        {
            // The spot is not passed on and only names the pictures, so they rely on the ads
            // coming up in the order of DemoSpot.All.
            AdShower.Core.StartAttemptToShowRewarded(null, null, null);
            studio.Snap(game, $"ad-{spot.Name}-before", afterSecs: 1);
            studio.Snap(game, $"ad-{spot.Name}-after", afterSecs: 2.6f);
            game.WatchAd();
        }

        var house = EStuffId.House.ToModel();
        house.IsPurchaseForAd = true;
        house.PurchaseForAdLvlsCount = 4;
        // The model's fields were set directly, so this event is what tells the rest of the game
        // about the change.
        EcsUtil.Create(new StuffPurchStateChangedEvent(house.Id));
        game.Tap("BotPanel/Property");
        studio.Snap(game, "stuffs-for-ad");

        // Loading has to fail before the ad is skipped, so that no new one is ready when the
        // button is tapped again.
        game.Ads.Rewarded.FailsToLoad = true;
        game.SkipAd("House/Watch");
        game.Tap("House/Watch");
        studio.Snap(game, "stuffs-ad-loading");

        UIRoot.VideoPromoScreen.RequestShow();
        studio.Snap(game, "video-promo");

        UIRoot.Screener.CloseActive();
        AdServices.Audio.CreateLogoUnit(UIRoot.PlayOnRect).ShowAd();
        studio.Snap(game, "audio-ad");
    }

    private static void ShootRewards(Studio studio, HeadlessGame game)
    {
        UIRoot.GiftMoneyScreen.RequestShow(1250);
        studio.Snap(game, "gift-money");
        UIRoot.SubsMoneyRewardScreen.RequestShow(48_300);
        studio.Snap(game, "reward-subs", afterSecs: 1.5f);
        UIRoot.AreaMoneyRewardScreen.RequestShow(7_200_000);
        studio.Snap(game, "reward-area", afterSecs: 1.5f);
        HudShots.ShootSaveTrouble(studio, game, "reward-area-saves-refused");
        UIRoot.FireboostGiftScreen.RequestShow();
        studio.Snap(game, "gift-fireboost", afterSecs: 1.5f);
        UIRoot.GiftGoldScreen.RequestShow(15);
        studio.Snap(game, "gift-gold");
        game.Tap("GiftGold/Take");
        studio.Snap(game, "currency-particles", afterSecs: 0.65f);
        UIRoot.FlyingIconsOverlay.ShowSupplyActivated(ESupplyId.IncomeTapMult, cbHalf: null);
        studio.Snap(game, "flying-icon", afterSecs: 1);
        // Gives the flying icon time to finish before the caller starts the ads in this game.
        game.Run(1.5f);
    }
}
