/*
 * Shoots the offers, the running boosts and the older supply screen in three games, each closed
 * before the next one starts. Within a game the shots build on each other: flags, open screens and
 * active boosts carry over to later ones. That is why states that cannot be undone by closing a
 * screen, such as purchases, come last.
 */
namespace Dovik.Tools;

/// <summary>The offers' icons, the screens that trade an ad for a reward, and the boosts at work.</summary>
internal static class AdOfferShots
{
    public static void Shoot(Studio studio)
    {
        ShootOffers(studio);
        ShootBoosts(studio);

        using var game = studio.Start(new PlayOptions { Mode = Moder.EMode.Ab16Support });
        UIRoot.SupplyForAdScreen.RequestShow();
        studio.Snap(game, "offer-supplyforad-old");
    }

    private static void ShootOffers(Studio studio)
    {
        using var game = studio.Start();
        Modeler.Game.IsFireboostGiftActivated = true;
        // Goes by the numeric value of the ids, both ends included, so an id added between these
        // two gets its icon as well.
        for (var id = EOfferId.Gift; id <= EOfferId.SupplyForAd; id++)
            EcsUtil.Create(new OfferShowCmd(id));
        EcsUtil.Create(new OfferShowCmd(EOfferId.NoAdsInter));
        EcsUtil.Create(new OfferShowCmd(EOfferId.NoAdsCumulative));
        studio.Snap(game, "offer-icons", afterSecs: 1);

        UIRoot.GoldForAdScreen.RequestShow();
        studio.Snap(game, "offer-goldforad");
        foreach (var id in new[] { EOfferId.MoneyForAd, EOfferId.Fireboost, EOfferId.SupplyForAd })
        {
            // Closes the screen of the previous pass, or the gold screen on the first, so that the
            // icon underneath can be tapped.
            UIRoot.Screener.CloseActive();
            game.Run(1);
            game.Tap($"Offers/{id}");
            studio.Snap(game, $"offer-{id.ToString().ToLowerInvariant()}");
        }

        EcsUtil.Create(new OfferShowCmd(EOfferId.GameRestart));
        studio.Snap(game, "offer-restart", afterSecs: 3.5f);

        // The gold screen was shot above without this switch, and is requested again to show it
        // with the banner.
        Consts.OFFERS.UseNoAdsFull = true;
        UIRoot.GoldForAdScreen.RequestShow();
        studio.Snap(game, "offer-banner");

        Modeler.Game.IsNoAdsFullPurchased = true;
        UIRoot.MoneyForAdScreen.RequestShow();
        studio.Snap(game, "offer-free");
    }

    private static void ShootBoosts(Studio studio)
    {
        using var game = studio.Start();
        foreach (var id in new[] { BoostId.LongPassive, BoostId.LongTap })
        {
            game.Tap($"LongIcons/{id}");
            studio.Snap(game, $"boost-{id.ToString().ToLowerInvariant()}");
            UIRoot.Screener.CloseActive();
        }

        // This boost gets a start of eight seconds. With the two before the snap it is about ten
        // seconds in, while the tap boost is only about two.
        GServices.Boosts.SendLongBoostActivateCmd(BoostId.LongPassive);
        game.Run(8);
        GServices.Boosts.SendLongBoostActivateCmd(BoostId.LongTap);
        GServices.Boosts.SendFireboostActivateCmd(passiveMult: 8, duration: 20);
        studio.Snap(game, "boosts-running", afterSecs: 2);

        Modeler.Game.IsBoostForeverPurchased = true;
        game.Tap("LongIcons/LongTap");
        studio.Snap(game, "boosts-forever", afterSecs: 1);
    }
}
