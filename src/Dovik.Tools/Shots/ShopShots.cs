/*
 * Walks through the shops and the piggy bank and no-ads offers, buying through the local store and
 * saving a picture at each stage. There are three games, in different modes, disposed in turn
 * because they share static state. Within a game the steps build on one another: a purchase, a
 * scroll position or a changed constant lasts into the pictures that follow.
 */
namespace Dovik.Tools;

/// <summary>Both shops, the store's dialog, the piggy bank and the no-ads offers.</summary>
internal static class ShopShots
{
    public static void Shoot(Studio studio)
    {
        ShootExtendedShop(studio);
        ShootOffers(studio);

        using var game = studio.Start(new PlayOptions { Mode = Moder.EMode.Ab16Support });
        game.Tap("TopPanel/Gold");
        studio.Snap(game, "shop-plain");
    }

    private static void ShootExtendedShop(Studio studio)
    {
        using var game = studio.Start();
        game.Run(1);
        Modeler.Game.PiggyGoldPure = Modeler.Game.PiggyGoldPureMax;
        Modeler.Game.PiggyGoldBonus = 40;
        UIRoot.Main.TopPanel.PiggyNotif.Show();
        studio.Snap(game, "piggy-notice", afterSecs: 2.5f);

        game.Tap("PiggyNotice");
        studio.Snap(game, "shop");
        HudShots.ShootSaveTrouble(studio, game, "shop-saves-refused");
        game.Tap("GoldGift/Take");
        game.Tap("Piggy/Buy");
        studio.Snap(game, "store-dialog");
        game.Tap("Store/Buy");
        game.Tap("Piggy/Info");
        studio.Snap(game, "shop-piggy-info", afterSecs: 3);

        UIRoot.DonateShopScreen.ScrollToGold();
        ((LocalStore)IAPService.Port).PaymentSecs = 5;
        // One step lets the scroll take effect before the tap looks for the gold pack.
        game.Step();
        game.Tap("Gold2/Buy");
        game.Tap("Store/Buy");
        // The payment now takes 5 seconds, so a snap after the usual half second catches it under
        // way.
        studio.Snap(game, "shop-gold-paying");
        game.Wheel(Scene.Size / 2, notches: -20);
        studio.Snap(game, "shop-supplies", afterSecs: 1.5f);
        HudShots.ShootSaveTrouble(studio, game, "shop-end-saves-refused", HudShots.OnTheList);

        // Outlasts the payment still running, so that the next purchase starts from an idle store.
        game.Run(5);
        UIRoot.DonateShopScreen.ScrollToTop();
        game.Wheel(Scene.Size / 2, notches: -2);
        game.Run(1);
        game.Tap("BoostForever/Buy");
        game.Tap("Store/Buy");
        // This payment takes 5 seconds too, which leaves about 4 of the 9 for the shop to settle
        // as owned.
        studio.Snap(game, "shop-special-owned", afterSecs: 9);
    }

    private static void ShootOffers(Studio studio)
    {
        using var game = studio.Start(new PlayOptions { Mode = Moder.EMode.Ab16Reg });
        Modeler.Game.PiggyGoldPure = Modeler.Game.PiggyGoldPureMax;
        UIRoot.PiggyFullScreen.RequestShow();
        studio.Snap(game, "piggy-full");
        UIRoot.NoAdsFullScreen.RequestShow();
        studio.Snap(game, "no-ads-full");
        Consts.OFFERS.NoAdsFullUseSaleRotation = true;
        UIRoot.NoAdsFullScreen.UpdateView();
        studio.Snap(game, "no-ads-full-price");
        // The flag is static and would outlive this game, so it goes back as soon as its picture
        // is taken.
        Consts.OFFERS.NoAdsFullUseSaleRotation = false;
        UIRoot.NoAdsInterScreen.RequestShow();
        studio.Snap(game, "no-ads-inter");

        // One short of the target, so that the single ad watched below completes the count.
        Modeler.Game.NoAdsCumulativeWatchedCount = UINoAdsCumulativeScreen.AdsCount - 1;
        UIRoot.NoAdsCumulativeScreen.RequestShow();
        studio.Snap(game, "no-ads-cumulative");
        game.WatchAd("NoAdsCumulative/Watch");
        studio.Snap(game, "no-ads-cumulative-earned", afterSecs: 2);
    }
}
