/*
 * Plays the area-bound donate offers through their states, from unmet conditions through waiting
 * and showing to a last chance and hiding. Tests start a game with 20 frames a second, bring an
 * offer up with OpenOffer or by meeting its conditions, then check the model's state as well as
 * the screen. ModelOf and Requested both find a model through the index held in the offer's data,
 * so data and models have to stay in step. Buy and Earn drive the game forward, and CloseOthers
 * keeps unrelated screens from holding an offer back.
 */
using static Dovik.Game.Core.EDonateOfferState;

namespace Dovik.Game.Tests;

public sealed class DonateOfferTests
{
    private static ModelGame Game => Modeler.Game;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APackStartsItsOwnSupply(bool quitsAtOnce)
    {
        using var game = Start();
        game.OpenOffer("singapore_pack");
        Buy(game, "DonateOfferPack", "singapore_pack");
        if (quitsAtOnce)
            game.Relaunch();
        else
            game.Run(5);

        // The supply runs at once instead of going into stock, so its count stays 0 while its time
        // has begun. The range leaves 20 seconds of slack for the five-second run, the relaunch
        // and the purchase itself.
        Assert.InRange(ESupplyId.IncomeTapMult.ToModel().SecsLeft, 280, 300);
        Assert.Equal(0, ESupplyId.IncomeTapMult.ToModel().Count);
        Assert.Equal(0, ESupplyId.IncomePassiveMult.ToModel().SecsLeft);
    }

    [Fact]
    public void SpecialOffersDoWhatTheySayAndAreNotMadeInVain()
    {
        using var game = Start();
        game.OpenOffer("lasvegas_no_ads");
        Buy(game, "DonateOfferNoAds", "lasvegas_no_ads");
        Assert.True(Game.IsNoAdsFullPurchased);

        game.OpenOffer("sanfrancisco_relocation");
        Buy(game, "DonateOfferReloc", "sanfrancisco_relocation");
        game.RunUntil(() => GServices.Area.Progress >= 1, maxSeconds: 3);

        // A complete area still has levels to pay for, so only the offer's time ends it.
        game.OpenOffer("miami_relocation");
        game.Tap("DonateOfferReloc/Close");
        Progressing.EarnShareOfArea(1);
        // Stops five seconds short of the end, then the run of 6 crosses it by one second. The
        // icon must last through the first check and be gone by the second.
        game.Run(Datas.Donate.GetDataOffer("miami_relocation")!.DurationSecs - 5);
        Assert.True(game.IsShown("LongIcons/Offer"));
        game.Run(6);
        Assert.False(game.IsShown("LongIcons/Offer"));
        Assert.Equal(Hide, ModelOf("miami_relocation").State);
    }

    [Fact]
    public void AdRemovalBoughtInTheShopIsNotOfferedAgain()
    {
        using var game = Start();
        game.OpenShopAt("NoAdsFull");
        game.Purchase("NoAdsFull");
        game.Run(4);
        game.Tap("DonateShop/Close");

        game.SkipToArea(EArea.LasVegas);
        game.Run(1);

        Assert.Equal(Hide, ModelOf("lasvegas_no_ads").State);
        // The gold offer of the same area is still waiting for its conditions, which shows that
        // the ad removal offer was hidden by the purchase and not by entering the area.
        Assert.Equal(CondsUndone, ModelOf("lasvegas_gold").State);
    }

    [Fact]
    public void AnOfferWaitsForAFreeScreenSurvivesARelaunchAndStaysBehindInItsArea()
    {
        using var game = Start();
        game.Tap("TopPanel/Settings");
        EcsUtil.Create(new DonateMadeCmd("starter_pack"));
        // Runs 30% past the delay with the settings open. The offer has come due by then, but may
        // only wait.
        game.Run(Datas.Donate.GetDataOffer("district_gold")!.DelayCondDoneSecs * 1.3f);
        Assert.Equal(WaitShow, ModelOf("district_gold").State);

        game.RunUntil(() => CloseOthers() && ModelOf("district_gold").State == Shown);
        game.Relaunch(afterSeconds: 5);
        Assert.False(UIRoot.DonateOfferGoldScreen.IsScreenShown);
        game.Run(1);
        game.Tap("LongIcons/Offer");
        // The prefix accepts 9:50 to 9:59, so the five seconds away and the frames around the
        // relaunch need not be counted exactly.
        Assert.StartsWith("Ends in 0:09:5", game.TextOf("DonateOfferGold/Time"));

        game.SkipToArea(EArea.Countryside);
        game.Run(1);
        Assert.False(game.IsShown("LongIcons/Offer"));
        Assert.All(Game.DonateOffers, model => Assert.Equal(CondsUndone, model.State));
    }

    [Fact]
    public void SavedLastChancesOpenOneAfterAnother()
    {
        using var game = Start(Moder.EMode.Ab16Rv);
        game.OpenOffer("aspen_pack");
        // Gives every offer one second, so the run of two seconds expires them together and leaves
        // several last chances queued at once.
        Array.ForEach(Game.DonateOffers, model => (model.State, model.SecsLeft) = (Shown, 1));
        game.Run(2);
        Assert.All(Game.DonateOffers, model => Assert.Equal(LastChanceRequest, model.State));

        // Has to be set before the relaunch, since that is the start it is meant to affect.
        game.Options = game.Options with { SkipsToPlay = false };
        game.Relaunch();
        game.RunUntil(() => game.IsShown("DonateOfferPack/Buy"));
        game.Run(2);
        // A last chance opens with no time left, and two seconds on screen neither close it nor
        // take the clock below zero.
        Assert.Equal("Ends in 00:00:00", game.TextOf("DonateOfferPack/Time"));
        game.Tap("DonateOfferPack/Close");
        game.RunUntil(() => UIRoot.DonateOfferPiggyScreen.IsScreenShown, maxSeconds: 2);
        Assert.All(Game.DonateOffers, model => Assert.Equal(Hide, model.State));
    }

    [Theory]
    [InlineData(0, "lasvegas_first_gold")]
    [InlineData(2, "lasvegas_gold")]
    public void ConditionsChooseTheOfferThatFitsThePlayer(float paidBefore, string expected)
    {
        using var game = Start();
        Modeler.Analytics.DonatedCurrencyTotal = paidBefore;
        // This value does not satisfy the conditions after the move: seven seconds of earning
        // request nothing. Setting it again once in the area is what lets the offer through.
        Modeler.Analytics.SpentSecsArea = 9999;
        game.SkipToArea(EArea.LasVegas);
        GServices.Money.Change(GServices.Area.TotalMinInvestMoney, isReward: true);
        Earn(game, seconds: 7);
        Assert.Empty(Requested());

        Modeler.Analytics.SpentSecsArea = 9999;
        Earn(game, seconds: 2);
        Assert.Equal([expected], Requested());

        EcsUtil.Create(new AdWatchedEvent(EAdType.NoAdsCumulative));
        game.Step(3);
        Assert.Equal([expected, "lasvegas_no_ads"], Requested());
    }

    /// <summary>
    /// Buying gold_1 leaves miami_money passed up, so miami_pack follows it. Buying miami_money
    /// itself must bring no consolation.
    /// </summary>
    [Theory]
    [InlineData("gold_1", true)]
    [InlineData("miami_money", false)]
    public void AConsolationFollowsOnlyAnOfferThatWasPassedUp(string bought, bool follows)
    {
        using var game = Start();
        game.OpenOffer("miami_money");
        EcsUtil.Create(new DonateMadeCmd(bought));
        GServices.Money.Change(GServices.Area.TotalMinInvestMoney, isReward: true);
        game.Run(7);

        Assert.Equal(follows, Requested().Contains("miami_pack"));
    }

    private static HeadlessGame Start(Moder.EMode mode = Moder.EMode.Ab16Reg) =>
        TestGame.Start(new PlayOptions { Mode = mode, FrameSecs = 0.05f });

    private static ModelDonateOffer ModelOf(string id) => Game.DonateOffers[Datas.Donate.GetDataOffer(id)!.Index];

    /// <summary>
    /// Lists the offers of the current area that have left CondsUndone, in data order, which the
    /// tests with several ids rely on. Hidden offers count too.
    /// </summary>
    private static string[] Requested() =>
    [
        .. GServices.DonateOffers.DatasOfArea
            .Where(offer => Game.DonateOffers[offer.Index].State != CondsUndone)
            .Select(offer => offer.ProdId),
    ];

    /// <summary>
    /// Returns true whatever it did, so that it can stand before a condition in RunUntil and clear
    /// the way on each poll. Offer screens are spared, as closing one would undo what is being
    /// waited for.
    /// </summary>
    private static bool CloseOthers()
    {
        if (UIRoot.Screener.ActiveScreen is not AUIDonateOfferScreen)
            UIRoot.Screener.CloseActive();
        return true;
    }

    /// <summary>
    /// The offer's screen must be open already. The payment takes some frames to arrive, so this
    /// waits for the offer to be hidden rather than for the tap.
    /// </summary>
    private static void Buy(HeadlessGame game, string screen, string id)
    {
        game.Tap($"{screen}/Buy");
        game.Tap("Store/Buy");
        game.RunUntil(() => ModelOf(id).State == Hide, maxSeconds: 5);
    }

    /// <summary>
    /// Adds 1 money per frame for seconds * 20 frames, which is right only at the 0.05 s frame set
    /// in Start: 7 seconds are 140 steps. Money has to change in each frame here, unlike in a plain
    /// Run.
    /// </summary>
    private static void Earn(HeadlessGame game, int seconds)
    {
        for (var frame = 0; frame < seconds * 20; frame++)
        {
            GServices.Money.Change(1, isReward: true);
            game.Step();
        }
    }
}
