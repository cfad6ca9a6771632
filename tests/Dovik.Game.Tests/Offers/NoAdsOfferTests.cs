/*
 * Checks the three ways out of ads: the full removal, the removal of ad breaks, and a quiet period
 * earned by watching. Each test starts a game in the mode that it needs, then opens a screen
 * directly or waits for the game to do so. Results are read from the shared game model and from
 * the screens. Long periods are skipped either by minimising the game, which tests the handling of
 * absence, or by loading a timer and stepping once.
 */
namespace Dovik.Game.Tests;

public sealed class NoAdsOfferTests
{
    private static ModelGame Game => Modeler.Game;

    [Fact]
    public void TheFullOfferOpensOnceWhenNothingElseIsShown()
    {
        using var game = TestGame.Start(mode: Moder.EMode.Ab16Rv);
        UIRoot.SettingsScreen.RequestShow();
        // With no delay the offer is due at once, so the open settings screen is the only thing
        // left to hold it back.
        Consts.OFFERS.NoAdsFullShowAfterSecs = 0;
        game.Run(1);
        Assert.False(UIRoot.NoAdsFullScreen.IsScreenShown);

        UIRoot.Screener.CloseActive();
        game.Run(1);
        game.Tap("NoAdsFull/Close");
        // A second more with a free screen and a zero delay would bring the offer back if it could
        // open twice.
        game.Run(1);
        Assert.False(UIRoot.Screener.IsScreenShown);
    }

    [Fact]
    public void TheFullOfferFollowsTheWelcomeBack()
    {
        using var game = TestGame.Start(mode: Moder.EMode.Ab16Rv);
        game.Minimise(seconds: 3600);
        game.RunUntil(() => UIRoot.OfflineIncomeScreen.IsScreenShown);
        game.Run(1);
        // Duration minus what is left is the time used up: the hour away must be counted, with up
        // to a minute allowed for the frames around it.
        Assert.InRange(Consts.OFFERS.NoAdsFullDuration - Game.NoAdsFullOfferSecsLeft, 3600, 3660);

        UIRoot.Screener.CloseActive();

        game.RunUntil(() => UIRoot.NoAdsFullScreen.IsScreenShown);
    }

    [Theory]
    [InlineData(Moder.EMode.Ab16Reg, 100)]
    [InlineData(Moder.EMode.Ab16Reg, 5000)]
    [InlineData(Moder.EMode.Ab16Rv, 100)]
    [InlineData(Moder.EMode.Ab16Rv, 30000)]
    public void APeriodThatEndsWhileAwayStartsTheNextAtItsFullLength(Moder.EMode mode, float secsLeft)
    {
        using var game = TestGame.Start(mode: mode);
        Game.NoAdsFullOfferSecsLeft = secsLeft;

        // Ten hours are 36000 seconds, longer than each secsLeft given. With 30000 left, the 6000
        // seconds left over must not be taken from the next period.
        game.Minimise(seconds: 10 * 3600);
        game.RunUntil(() => UIRoot.Screener.IsScreenShown);

        var offers = Consts.OFFERS;
        // IsSale is read after the return, because the period that ended may have switched it and
        // the two kinds differ in length.
        var full = UINoAdsFullScreen.IsSale ? offers.NoAdsFullDuration : offers.NoAdsFullDurationWithoutSale;
        Assert.InRange(Game.NoAdsFullOfferSecsLeft, full - 5, full);
    }

    [Fact]
    public void AnOpenOfferFollowsTheSaleRotationAndClosesWhenBought()
    {
        using var game = TestGame.Start(mode: Moder.EMode.Ab16Rv);
        UIRoot.NoAdsFullScreen.RequestShow();
        game.Run(0.5f);
        Assert.EndsWith(">9.99", game.TextOf("NoAdsFull/Price"));
        Assert.EndsWith(">19.99", game.TextOf("NoAdsFull/OldPrice"));

        // Even ten periods' worth of time moves the rotation on by one step, to the period without
        // a sale at its full length. The open screen has to redraw its price in the same step.
        Rules.SetTimer<NoAdsFullTime>(10 * Consts.OFFERS.NoAdsFullDuration);
        game.Step();
        Assert.Equal(Consts.OFFERS.NoAdsFullDurationWithoutSale, Game.NoAdsFullOfferSecsLeft);
        Assert.EndsWith(">19.99", game.TextOf("NoAdsFull/Price"));
        Assert.False(game.IsShown("NoAdsFull/Off") || game.IsShown("NoAdsFull/OldPrice"));

        game.Purchase("NoAdsFull");
        Assert.True(Game.IsNoAdsFullPurchased && Game.IsBoostForeverPurchased);
        Assert.False(UIRoot.NoAdsFullScreen.IsScreenShown);
    }

    [Fact]
    public void AdBreaksCanBeBoughtOff()
    {
        using var game = TestGame.Start(mode: Moder.EMode.Ab16IntersHard);
        UIRoot.NoAdsInterScreen.RequestShow();
        game.Run(0.5f);

        game.Purchase("NoAdsInter");

        // The smaller purchase sets its own flag only and must not pass for the full removal.
        Assert.Equal((true, false), (Game.IsNoAdsInterPurchased, Game.IsNoAdsFullPurchased));
        Assert.False(UIRoot.Screener.IsScreenShown);
    }

    [Fact]
    public void ThreeWatchedAdsEarnAQuietPeriodWhichRunsOut()
    {
        using var game = TestGame.Start(mode: Moder.EMode.Ab16Reg);
        UIRoot.NoAdsCumulativeScreen.RequestShow();
        game.Run(0.5f);
        game.WatchAd("NoAdsCumulative/Watch");
        // The skipped ad earns nothing, so three attempts leave the progress at 2 / 3.
        game.SkipAd("NoAdsCumulative/Watch");
        game.WatchAd("NoAdsCumulative/Watch");
        Assert.Equal(("2 / 3", 0), (game.TextOf("NoAdsCumulative/Progress"), Game.NoAdsCumulativeActiveSecsLeft));

        game.WatchAd("NoAdsCumulative/Watch");
        var duration = Consts.OFFERS.NoAdsCumulativeOffer.DurationSecs;
        Assert.InRange(Game.NoAdsCumulativeActiveSecsLeft, duration - 2, duration);
        Assert.False(game.IsShown("NoAdsCumulative/Watch"));

        Rules.SetTimer<NoAdsCumulativeTime>(duration);
        game.Step();
        // The end of the quiet period clears the watched count as well, so the next one has to be
        // earned from zero.
        Assert.Equal((0, 0), (Game.NoAdsCumulativeActiveSecsLeft, Game.NoAdsCumulativeWatchedCount));
        Assert.False(UIRoot.Screener.IsScreenShown);
    }
}
