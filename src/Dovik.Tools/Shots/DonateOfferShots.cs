/*
 * Visits the areas in one game and shoots their welcome offers, along with one purchase offer of
 * each look. A second game, in another mode, then shows the first welcome offer again. The first
 * game is closed before the second starts.
 */
namespace Dovik.Tools;

/// <summary>The starter pack, the welcome offers, and a purchase offer of every look.</summary>
internal static class DonateOfferShots
{
    public static void Shoot(Studio studio)
    {
        ShootJourney(studio);
        using var game = studio.Start(new PlayOptions { Mode = Moder.EMode.Ab16Reg });
        OfferWelcomeSystem.ShowScreen(0, Datas.Donate.WelcomeOffers[0]!);
        studio.Snap(game, "welcome-ad-breaks");
    }

    private static void ShootJourney(Studio studio)
    {
        // A frame of 0.05 s is three times the default, so this long journey takes a third of the
        // steps.
        using var game = studio.Start(new PlayOptions { Mode = Moder.EMode.Ab16Rv, FrameSecs = 0.05f });
        OfferStarterPackSystem.ShowScreen();
        studio.Snap(game, "starter-pack");

        // Kept across the areas: Add returns false for a known pair of type and text, so a look is
        // shot only where it first turns up.
        var seen = new HashSet<(EDonateType, int)>();
        foreach (var area in Enum.GetValues<EArea>())
        {
            game.SkipToArea(area);
            game.Run(2);
            if (Datas.Donate.WelcomeOffers[(int)area] is { } welcome)
            {
                OfferWelcomeSystem.ShowScreen((int)area, welcome);
                studio.Snap(game, $"welcome-{(int)area}");
            }

            var offers = GServices.DonateOffers.DatasOfArea;
            foreach (var offer in offers.Where(offer => seen.Add((offer.Type, offer.TextsStrIndex))))
            {
                game.OpenOffer(offer.ProdId);
                studio.Snap(game, $"offer-{offer.ProdId}");
            }

            // An offer left open would cover the icons and stay up on the way to the next area.
            UIRoot.Screener.CloseActive();
            if (area == EArea.District)
                studio.Snap(game, "offer-icons");
        }
    }
}
