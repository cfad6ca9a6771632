/*
 * Puts the rewarded offers through the same checks, whatever they give and wherever they open. The
 * Offers table tells for each how to open it, which screen it uses, how to measure the player's
 * holdings and which label shows the amount. A test starts a quiet game, opens the offer by name,
 * reads the holdings before and after, and compares the difference with the label.
 */
namespace Dovik.Game.Tests;

public sealed class AdRewardTests
{
    /// <summary>
    /// Building the table runs no game code: the entries hold delegates that read the model when
    /// called, so they work on whichever game the test has just started.
    /// </summary>
    private static readonly Dictionary<string, Offer> Offers = new()
    {
        ["money"] = new(Icon(EOfferId.MoneyForAd), "MoneyForAd", () => Game.Money, Shown: "Amount"),
        ["gold"] = new(OpenPlainGold, "GoldForAd", () => Game.Gold, Shown: "Amount"),
        ["gold stairs"] = new(Icon(EOfferId.GoldForAd), "ProgressiveReward", () => Game.Gold, Shown: "Step0"),
        ["fireboost"] = new(Icon(EOfferId.Fireboost), "FireboostForAd", CountFireboosts),
        ["supply"] = new(Icon(EOfferId.SupplyForAd), "SupplyForAd", CountSupplies),
        ["passive boost"] = LongBoost(BoostId.LongPassive, "LongPassiveBoost"),
        ["hold boost"] = LongBoost(BoostId.LongTap, "LongTapBoost"),
        ["shop money"] = Shop("MoneyForAd", () => Game.Money),
        ["shop gold"] = Shop("GoldForAd", () => Game.Gold),
        ["ladder"] = new(OpenLadder, "RewardsForAd", () => Game.RfaCountRewardsUnlocked),
        ["quiet time"] = new(
            Icon(EOfferId.NoAdsCumulative), "NoAdsCumulative", () => Game.NoAdsCumulativeWatchedCount),
    };

    public static TheoryData<string> Names => [.. Offers.Keys];

    private static ModelGame Game => Modeler.Game;

    [Theory]
    [MemberData(nameof(Names))]
    public void AnOfferPaysWhatItShowsOnceAndOnlyForAWholeAd(string name)
    {
        using var game = Start();
        var offer = Offers[name];
        offer.Open(game);
        var (button, before) = ($"{offer.Screen}/Watch", offer.Holdings());

        // Two attempts that must pay nothing come first: an ad broken off, then one that fails to
        // display. The holdings and the ad count have to be unchanged after both.
        game.SkipAd(button);
        game.Ads.Rewarded.FailsToDisplay = true;
        game.WatchAd(button);
        game.Run(3);
        Assert.Equal((before, 0), (offer.Holdings(), Modeler.Analytics.AdWatchedCountTotal));

        var shown = offer.Shown == null ? "1" : game.TextOf($"{offer.Screen}/{offer.Shown}");
        game.Ads.Rewarded.FailsToDisplay = false;
        game.WatchAd(button);
        game.Run(3);
        // The holdings are read only after the screen has closed and three more seconds have run,
        // so that a payment on closing is included and a second payment would show.
        UIRoot.Screener.CloseActive();
        game.Run(3);
        // Takes the last piece after splitting at spaces and pluses, so "+50" becomes "50". An
        // offer without a label is expected to give "1".
        Assert.Equal(shown.Split(' ', '+')[^1], (offer.Holdings() - before).StrNumb());
        Assert.Equal(1, Modeler.Analytics.AdWatchedCountTotal);
    }

    [Theory]
    [InlineData("money")]
    [InlineData("gold")]
    [InlineData("fireboost")]
    [InlineData("supply")]
    [InlineData("passive boost")]
    [InlineData("hold boost")]
    public void WithAdsBoughtAwayAnOfferIsSimplyTaken(string name)
    {
        using var game = Start();
        // The purchase counts together with the switch that enables it. Both are set before the
        // offer opens, so that its screen has a Take button in place of Watch.
        Consts.OFFERS.UseNoAdsFull = Game.IsNoAdsFullPurchased = true;
        var offer = Offers[name];
        offer.Open(game);
        var before = offer.Holdings();
        var shown = offer.Shown == null ? "+1" : game.TextOf($"{offer.Screen}/{offer.Shown}");
        Assert.False(game.IsShown($"{offer.Screen}/Watch") || game.IsShown("NoAdsBanner"));

        game.Tap($"{offer.Screen}/Take");
        game.Run(3);
        // The label is compared whole here, plus sign included.
        Assert.Equal(shown, $"+{(offer.Holdings() - before).StrNumb()}");
        Assert.Equal(0, Modeler.Analytics.AdWatchedCountTotal);
    }

    [Fact]
    public void TheBannerUnderAnOfferLeadsToTheEndOfAllAds()
    {
        using var game = Start();
        Consts.OFFERS.UseNoAdsFull = true;
        Offers["money"].Open(game);

        game.Tap("NoAdsBanner");
        game.Run(0.5f);
        game.Purchase("NoAdsFull");

        Assert.True(Game.IsNoAdsFullPurchased);
        game.RunUntil(() => UIRoot.FlyingIconsOverlay.IsShown, maxSeconds: 1);
    }

    /// <summary>
    /// Starts a game in which nothing but the tested offer moves the holdings: income is stopped
    /// and the generator's timer is set far back. The first fireboost is marked as given, since it
    /// would otherwise open the gift screen instead of the one with an ad.
    /// </summary>
    private static HeadlessGame Start()
    {
        var game = TestGame.Start(new PlayOptions { FrameSecs = 0.05f });
        Rules.StopIncome();
        Rules.SetTimer<OfferGenTimeTag>(-1000);
        Game.IsFireboostGiftActivated = Game.StarterPackShowed = Game.IsCurrentWelcomeOfferAreaShowed = true;
        return game;
    }

    /// <summary>
    /// Returns the opening steps instead of running them, because the table is built before there
    /// is a game.
    /// </summary>
    private static Action<HeadlessGame> Icon(EOfferId id) => game =>
    {
        EcsUtil.Create(new OfferShowCmd(id));
        game.Run(1);
        game.Tap($"Offers/{id}");
        game.Run(0.5f);
    };

    private static void OpenPlainGold(HeadlessGame game)
    {
        // Both gold offers come from the same icon, and this switch decides which screen it opens,
        // so it has to be off before the tap.
        Consts.OFFERS.UseProgressiveReward = false;
        Icon(EOfferId.GoldForAd)(game);
    }

    /// <summary>
    /// The ladder's button needs the area that unlocks it, so the game skips there first.
    /// </summary>
    private static void OpenLadder(HeadlessGame game)
    {
        game.SkipToArea(Consts.OFFERS.RewardsForAdOffer.UnlockArea);
        game.Tap("RewardsButton");
        game.Run(0.5f);
    }

    private static Offer Shop(string card, Func<float> holdings) =>
        new(game => game.OpenShopAt(card), $"DonateShop/{card}", holdings, Shown: "Amount");

    private static Offer LongBoost(BoostId id, string screen)
    {
        // Counts boosts by time: the seconds left over the length of one, rounded up. A boost that
        // has run for a few seconds still counts as 1, two in a row as 2, and none as 0.
        return new Offer(Open, screen, () => MathF.Ceiling(id.ToModel().SecsLeft / Consts.BOOSTS.LONG_SECS));

        void Open(HeadlessGame game)
        {
            var icons = UIRoot.Main.LongIconsPanel;
            game.Tap((id == BoostId.LongPassive ? icons.PassiveBoost : icons.TapBoost).Node.WorldRect.Center);
            game.Run(0.5f);
        }
    }

    private static float CountFireboosts() =>
        MathF.Ceiling(BoostId.Fire.ToModel().SecsLeft / UIRoot.FireboostForAdScreen.Duration);

    /// <summary>
    /// Which supply the offer gives is not known beforehand, so the sum goes over all of them. Each
    /// is rounded up by itself, and an idle one adds 0.
    /// </summary>
    private static float CountSupplies() =>
        Game.Supplies.Sum(supply => MathF.Ceiling(supply.SecsLeft / Consts.OFFERS.SUPPLY_AD_DURATION_SECS));

    /// <param name="Holdings">How much the player has of what the offer gives.</param>
    /// <param name="Shown">The label with the amount; without one, the offer gives one of its kind.</param>
    private sealed record Offer(Action<HeadlessGame> Open, string Screen, Func<float> Holdings, string? Shown = null);
}
