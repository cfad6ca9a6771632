/*
 * Covers the timed boosts: the fireboost, the two long boosts, and what each does to income and to
 * its on-screen timer. Each test gets its own headless game from the field initialiser and loses
 * it in Dispose, while the models, services and constants are reached through statics. Rule tests
 * send a command, run BoostsSystem by hand and read the model; screen tests tap and advance the
 * game instead. Pass bridges the two by making time go by for the boosts alone.
 */
namespace Dovik.Game.Tests;

public sealed class BoostTests : IDisposable
{
    private readonly HeadlessGame _game = TestGame.Start();

    private static IncomeService Income => GServices.Income;

    private static UIIcon TapIcon => UIRoot.Main.LongIconsPanel.TapBoost.Base;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SecondFireboostAddsItsTimeAndReplacesTheMultiplier()
    {
        GServices.Boosts.SendFireboostActivateCmd(passiveMult: 3, duration: 10);
        GServices.Boosts.SendFireboostActivateCmd(passiveMult: 5, duration: 20);
        Rules.Run<BoostsSystem>();

        Assert.Single(Rules.Take<BoostShowEvent>());
        // Durations add up, 10 + 20 = 30, while the multiplier is the later one: income is five
        // times the upgraded value, not 3 * 5 = 15 times.
        Assert.Equal(30, BoostId.Fire.ToModel().SecsLeft);
        Rules.AssertClose(Income.PassiveUpgraded * 5, Income.PassiveFull);

        Pass(secs: 100);
        Assert.Equal(0, BoostId.Fire.ToModel().SecsLeft);
        Assert.Equal(Income.PassiveUpgraded, Income.PassiveFull);
    }

    [Fact]
    public void FireboostThatStartsAsItsOfferLeavesStillGetsItsCountdown()
    {
        EcsUtil.Create(new OfferShowCmd(EOfferId.Fireboost));
        _game.Run(1);
        EcsUtil.Create(new OfferHideCmd(EOfferId.Fireboost));
        _game.Step(2);

        GServices.Boosts.SendFireboostActivateCmd(passiveMult: 3, duration: Consts.OFFERS.SHOW_SECS + 5);
        _game.Run(1);
        Assert.True(_game.IsShown("Offers/Fireboost/Timer"));

        // With the second already run, this is SHOW_SECS + 3 into a boost of SHOW_SECS + 5, so two
        // seconds remain and the timer must still be there.
        _game.Run(Consts.OFFERS.SHOW_SECS + 2);
        Assert.True(_game.IsShown("Offers/Fireboost/Timer"));
    }

    [Fact]
    public void BoostsBoughtForEverOutlastAnyTimeButTheFireboostDoesNot()
    {
        Modeler.Game.IsBoostForeverPurchased = true;
        GServices.Boosts.SendLongBoostActivateCmd(BoostId.LongTap);
        GServices.Boosts.SendFireboostActivateCmd(passiveMult: 3, duration: 10);

        Pass(secs: 1e7f);

        Assert.Equal([false, false, true], Modeler.Game.Boosts.Select(boost => boost.IsActive));
    }

    [Fact]
    public void LongBoostForAnAdFoldsAwayAndComesBackBeforeItEnds()
    {
        _game.Tap("LongIcons/LongTap");
        _game.Run(0.5f);
        _game.Tap("LongTapBoost/Watch");
        _game.WatchAd();
        _game.RunUntil(() => TapIcon.IsCollapsed);
        Rules.AssertClose(Income.TapUpgraded * Consts.BOOSTS.LONG_TAP_MULT, Income.TapFull);

        _game.Run(1);
        _game.Tap("LongIcons/LongTap");
        Assert.False(TapIcon.IsCollapsed || UIRoot.Screener.IsScreenShown);

        _game.RunUntil(() => TapIcon.IsCollapsed);
        // Leaves ten seconds on the boost, near enough to its end for the icon to unfold. The runs
        // of 1 and 10 seconds that follow make 11, which takes the boost past its end.
        Pass(BoostId.LongTap.ToModel().SecsLeft - 10);
        _game.Run(1);
        Assert.False(TapIcon.IsCollapsed);

        _game.Run(10);
        Assert.False(_game.IsShown("LongIcons/LongTap/Timer"));
    }

    [Fact]
    public void LongBoostRunsOnAfterARelaunch()
    {
        GServices.Boosts.SendLongBoostActivateCmd(BoostId.LongPassive);
        _game.Step();

        _game.Relaunch();

        Assert.True(_game.IsShown("LongIcons/LongPassive/Timer"));
        Rules.AssertClose(Income.PassiveUpgraded * Consts.BOOSTS.LONG_PASSIVE_MULT, Income.PassiveFull);
    }

    [Theory]
    [InlineData(5400, "for 1.5 h")]
    [InlineData(1800, "for 30 min")]
    public void OfferNamesItsLength(float secs, string ending)
    {
        // The text is built from this constant: 5400 / 3600 gives 1.5 h, and 1800 / 60 gives 30
        // min.
        Consts.BOOSTS.LONG_SECS = secs;

        Assert.EndsWith(ending, LongBoostTexts.Offer(BoostId.LongTap));
    }

    /// <summary>
    /// Puts the seconds on the boost timer and runs the system once, so a long wait costs one
    /// update rather than thousands of frames.
    /// </summary>
    private static void Pass(float secs)
    {
        Rules.SetTimer<BoostsTimeTag>(secs);
        Rules.Run<BoostsSystem>();
    }
}
