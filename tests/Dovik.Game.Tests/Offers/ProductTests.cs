/*
 * Buys products through the fake store and checks that the player gets what the screen promised,
 * that lasting purchases are kept, and that reward effects play when they should. Start stops
 * income, so a difference in holdings comes from the purchase alone. Most tests read the labels
 * first, since the screen closes on payment, then call Buy, which tries a cancelled and a refused
 * payment before the one that succeeds. Effects last only some frames, so they are watched through
 * EvStepped and not looked up afterwards.
 */
namespace Dovik.Game.Tests;

public sealed class ProductTests
{
    private static ModelGame Game => Modeler.Game;

    /// <summary>
    /// One snapshot of what a product can add to. Supplies are summed over their kinds, because a
    /// random supply may land in any of them.
    /// </summary>
    private static (float Money, int Gold, float Subs, int Supplies) Holdings =>
        (Game.Money, Game.Gold, Game.Subs, Game.Supplies.Sum(supply => supply.Count));

    /// <summary>
    /// A null label means that the offer has no such reward, and the gain in it must then be 0.
    /// </summary>
    [Theory]
    [InlineData("district_gold", "DonateOfferGold", "Gold", null, null)]
    [InlineData("aspen_piggy", "DonateOfferPiggy", "Gold", null, null)]
    [InlineData("countryside_money", "DonateOfferMoney", null, "Money/Count", null)]
    [InlineData("sanfrancisco_money", "DonateOfferMoney", null, "Money/Count", "Subs/Count")]
    [InlineData("singapore_pack", "DonateOfferPack", "Gold/Count", "Money/Count", null)]
    public void AnOfferGrantsWhatItShowedAndEnds(string id, string screen, string? gold, string? money, string? subs)
    {
        using var game = Start();
        game.OpenOffer(id);
        var shown = (Read(money), Read(gold), Read(subs));

        var gain = Buy(game, screen);

        Assert.Equal(shown, (gain.Money.StrNumb(), $"{gain.Gold}", gain.Subs.StrNumb()));
        Assert.False(UIRoot.Screener.ActiveScreen is AUIDonateOfferScreen || UIRoot.ScreenLocker.IsLocked);
        Assert.False(game.IsShown("LongIcons/Offer"));

        string Read(string? label) => label == null ? "0" : game.TextOf($"{screen}/{label}");
    }

    /// <summary>
    /// Covers an area with nothing earned and one that is complete, as the payment depends on what
    /// is still to be invested.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheRelocationOfferPaysJustWhatTheAreaStillTakes(float shareEarned)
    {
        using var game = Start();
        game.OpenOffer("sanfrancisco_relocation");
        game.Tap("DonateOfferReloc/Close");
        Progressing.EarnShareOfArea(shareEarned);
        game.Run(2);

        // The move takes fewer levels than the area has, so a complete area still leaves some to pay for.
        game.Tap("LongIcons/Offer");
        game.Run(0.5f);
        Assert.True(Buy(game, "DonateOfferReloc").Money > 0);

        var total = GServices.Area.GetAreaTotalInvestMoney(Game.Area, isMinForAreaChange: false);
        // What was invested plus the money now held must equal the whole area's cost, so the offer
        // pays neither too much nor too little.
        Rules.AssertClose(total, GServices.Area.CurrInvestMoney + Game.Money);
        // Progress is refreshed by hand before it is read, since the money has only just been paid
        // in.
        GServices.Area.UpdateProgress();
        Assert.Equal(1, GServices.Area.Progress);
    }

    [Theory]
    [InlineData("StarterPack", EArea.District)]
    [InlineData("WelcomeOffer", EArea.Countryside)]
    [InlineData("WelcomeOffer", EArea.Aspen)]
    [InlineData("WelcomeOffer", EArea.Miami)]
    public void APackGrantsEachOfItsCards(string screen, EArea area)
    {
        using var game = Start();
        game.SkipToArea(area);
        // The first three cards are overwritten with known rewards before the screen opens, 3
        // gold, 10 money and 4 of a third kind. Miami gets subscribers there and the others random
        // supplies, so both kinds are covered.
        var pack = screen == "StarterPack" ? Datas.Donate.StarterPack.Rewards : Welcome(area).Rewards;
        (pack[0].Type, pack[0].Count) = (ERewardType.Gold, 3);
        (pack[1].Type, pack[1].Count) = (ERewardType.Money, 10);
        (pack[2].Type, pack[2].Count) = (area == EArea.Miami ? ERewardType.Subscribers : ERewardType.RandomSupply, 4);
        if (screen == "StarterPack")
            OfferStarterPackSystem.ShowScreen();
        else
            OfferWelcomeSystem.ShowScreen((int)area, Welcome(area));
        // Particles may still be flying from before. Waiting for them to end keeps them out of the
        // flags below.
        game.RunUntil(() => !IsBursting(), maxSeconds: 3);
        var shown = (Read(0), Read(1), Read(2));
        var (hasFlown, hasBurst, hasRung) = (false, false, false);
        // The flags only ever turn true, so an effect seen in a single step is remembered until
        // the check.
        game.EvStepped += () =>
        {
            hasFlown |= UIRoot.FlyingIconsOverlay.IsShown;
            hasBurst |= IsBursting();
            hasRung |= Audios.Instance.MoneyReward.IsPlaying;
        };

        var gain = Buy(game, screen);

        // The third card holds either subscribers or supplies, so one of the two gains is 0 and
        // their sum is the card's count.
        Assert.Equal(shown, (Written(gain.Gold), Written(gain.Money), Written(gain.Subs + gain.Supplies)));
        // Only supplies fly to their place. Gold, money and subscribers from a pack must cause no
        // burst and no sound.
        Assert.Equal((gain.Supplies > 0, false, false), (hasFlown, hasBurst, hasRung));
        Assert.False(game.IsShown($"{screen}/Buy"));

        // Drops the closing size tag, then takes what follows the last bracket:
        // "<size=50>x</size>12" and "<size=50>12</size>" both give 12.
        string Read(int card) => game.TextOf($"{screen}/Reward{card}/Count").Replace("</size>", "").Split('>')[^1];

        static string Written(float count) => count.StrNumb(fracCount: 0);

        static bool IsBursting() =>
            UIRoot.CurrencyEffects.Node.FindAll<Image>().Any(particle => particle.Node.IsActive);
    }

    [Theory]
    [InlineData("no_ads_inter", "NoAdsInter", true, false, false)]
    [InlineData("no_ads_full_sale", "NoAdsFull", false, true, true)]
    [InlineData("lasvegas_no_ads", "DonateOfferNoAds", false, true, true)]
    [InlineData("no_ads_full_shop", "NoAdsFull", false, true, true)]
    [InlineData("boost_forever", "BoostForever", false, false, true)]
    public void WhatIsBoughtForEverIsKept(string id, string item, bool noBreaks, bool noAds, bool hasBoosts)
    {
        using var game = Start();
        // Each product is sold on its own screen. The sale id is tested before IsOffer, so it
        // opens the full removal screen directly rather than through OpenOffer.
        if (id == "no_ads_inter")
            UIRoot.NoAdsInterScreen.RequestShow();
        else if (id == "no_ads_full_sale")
            UIRoot.NoAdsFullScreen.RequestShow();
        else if (DonateIdsHolder.IsOffer(id))
            game.OpenOffer(id);
        else
            game.OpenShopAt(item);
        game.Run(0.5f);

        Buy(game, item);
        // The flags are read after a relaunch, so they must have been saved and not just set in
        // memory.
        game.Relaunch();

        Assert.Equal((noBreaks, noAds), (Game.IsNoAdsInterPurchased, Game.IsNoAdsFullPurchased));
        Assert.Equal((hasBoosts, hasBoosts), (Game.IsBoostForeverPurchased, BoostId.LongTap.ToModel().IsActive));
        // What is owned for good cannot be requested a second time.
        Assert.False(IAPService.TryRequestPurchase(id));
    }

    [Theory]
    [InlineData("no_ads_full_sale", "NoAdsFull", true)]
    [InlineData("no_ads_full", "NoAdsFull", true)]
    [InlineData("lasvegas_no_ads", "DonateOfferNoAds", true)]
    [InlineData("no_ads_full_shop", "NoAdsFull", true)]
    [InlineData("sanfrancisco_relocation", "DonateOfferReloc", true)]
    [InlineData("no_ads_full_sale", "NoAdsFull", false)]
    [InlineData("lasvegas_no_ads", "DonateOfferNoAds", false)]
    [InlineData("no_ads_full_shop", "NoAdsFull", false)]
    [InlineData("boost_forever", "BoostForever", false)]
    [InlineData("sanfrancisco_relocation", "DonateOfferReloc", false)]
    public void ASpecialPurchaseFliesItsIconOnceWhereRewardsFly(string id, string item, bool isFlying)
    {
        using var game = Start();
        Consts.SPECIAL.UseFlyingRewards = isFlying;
        if (Datas.Donate.GetDataOffer(id) != null)
        {
            game.OpenOffer(id);
        }
        else if (DonateIdsHolder.IsOffer(id))
        {
            // The screen sells two products, and this flag selects the one whose id the test
            // expects in the journal.
            Game.IsNoAdsFullPriceRotation = id == Datas.Donate.NoAdsFull.ProdId;
            UIRoot.NoAdsFullScreen.RequestShow();
        }
        else
        {
            game.OpenShopAt(item);
        }

        game.Run(0.5f);
        var (flights, wasFlying) = (0, false);
        game.EvStepped += () =>
        {
            var isFlying = UIRoot.FlyingIconsOverlay.IsShown;
            // Counts only the change from hidden to shown, so a flight lasting 30 steps is one
            // flight, and a second one would make 2.
            flights += isFlying && !wasFlying ? 1 : 0;
            wasFlying = isFlying;
        };

        game.Purchase(item);
        game.Run(4);

        // Single throws unless there is exactly one finished purchase, so a payment handled twice
        // fails here.
        var done = Journals.Events("donate_action").Single(line => line.Contains("action=done"));
        Assert.Contains($" product={id} ", done);
        Assert.Equal(isFlying ? 1 : 0, flights);
        Assert.True(UIRoot.Screener.ActiveScreen is null or UIDonateShopScreen);
        Assert.False(UIRoot.Screener.IsCustomShowing);
    }

    private static WelcomeOfferAsset Welcome(EArea area) => Datas.Donate.WelcomeOffers[(int)area]!;

    private static HeadlessGame Start()
    {
        // Income is stopped only after two seconds of play, and before any holdings are compared.
        var game = TestGame.Start(new PlayOptions { Mode = Moder.EMode.Ab16Rv, FrameSecs = 0.05f });
        game.Run(2);
        Rules.StopIncome();
        return game;
    }

    /// <summary>Buys at the third try, after a cancelled and a refused one, and returns what came of it.</summary>
    private static (float Money, int Gold, float Subs, int Supplies) Buy(HeadlessGame game, string item)
    {
        var before = Holdings;
        game.Tap($"{item}/Buy");
        game.Tap("Store/Cancel");
        Shopping.Store.RefusesPayments = true;
        game.Purchase(item);
        game.Run(1);
        // Neither failed attempt may change the holdings or the donated total. The total is
        // compared with 0, so this must be the game's first purchase.
        Assert.Equal((before, 0), (Holdings, Modeler.Analytics.DonatedCurrencyTotal));

        Shopping.Store.RefusesPayments = false;
        game.Purchase(item);
        // Leaves time for the payment and the flying rewards to arrive before the holdings are
        // read again.
        game.Run(4);
        var after = Holdings;
        return (
            after.Money - before.Money, after.Gold - before.Gold,
            after.Subs - before.Subs, after.Supplies - before.Supplies);
    }
}
