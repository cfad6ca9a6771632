/*
 * Follows a purchase from the tap through the store's answer to the grant, and checks that it is
 * paid once even when it comes late or the game restarts or is killed. Shopping.Store acts as the
 * store, and turning EcsStartup off holds a paid purchase back before its grant. Further tests
 * cover the amounts in a pack and the prices shown.
 */
namespace Dovik.Game.Tests;

public sealed class StoreTests
{
    /// <summary>
    /// The gold in pack Gold1. A new game holds none, so the tests compare the total directly.
    /// </summary>
    private const int SmallPack = 100;

    [Theory]
    [InlineData("Store/Buy", false, SmallPack, "done")]
    [InlineData("Store/Cancel", false, 0, "canceled")]
    [InlineData("Store/Buy", true, 0, "failed")]
    public void OnlyACompletedPaymentGrants(string answer, bool isRefused, int gold, string outcome)
    {
        using var game = TestGame.Start();
        var stops = 0;
        IAPService.EvStopProcessing += () => stops++;
        Shopping.Store.RefusesPayments = isRefused;
        game.OpenShopAt("Gold1");

        game.Tap("Gold1/Buy");
        Assert.True(game.IsShown("Gold1/Spinner"));
        // While one payment is open, a request for another product is refused.
        Assert.False(IAPService.TryRequestPurchase("gold_2"));
        game.Tap(answer);

        Assert.Equal((gold, 1), (Modeler.Game.Gold, stops));
        Assert.False(game.IsShown("Gold1/Spinner"));
        // The third word of each journal line holds the action: a begin, then exactly one outcome.
        var actions = Journals.Events("donate_action").Select(line => line.Split(' ')[2]);
        Assert.Equal(["action=begin", $"action={outcome}"], actions);
    }

    [Fact]
    public void ALatePaymentIsGrantedAndLeavesTheNextRequestAlone()
    {
        using var game = TestGame.Start();
        // The payment for Gold1 takes 5 seconds, so it arrives while the request for Gold2 is
        // waiting for its answer.
        Shopping.Store.PaymentSecs = 5;
        game.OpenShopAt("Gold1");
        game.Purchase("Gold1");
        game.Tap("DonateShop/Close");
        game.OpenShopAt("Gold2");
        game.Tap("Gold2/Buy");

        game.Run(5);

        Assert.Equal(SmallPack, Modeler.Game.Gold);
        // The late grant must not end the spinner or the store's question that belong to Gold2.
        Assert.True(game.IsShown("Gold2/Spinner") && game.CanTap("Store/Buy"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void APurchaseIsGrantedOnceHoweverTheGameEnds(bool wasGranted, bool isKilled)
    {
        using var game = TestGame.Start();
        game.OpenShopAt("Gold1");
        // With the systems off, the payment is made but not granted, and the gold stays at 0 until
        // the next launch.
        Scene.Current.Root.FindAll<EcsStartup>().Single().IsEnabled = wasGranted;
        game.Purchase("Gold1");
        Assert.Equal(wasGranted ? SmallPack : 0, Modeler.Game.Gold);

        // The first ending is the one under test. Three more, by kill and by quitting, would show
        // a grant that is lost or repeated.
        foreach (var kills in new[] { isKilled, true, false, true })
        {
            game.Relaunch(isKilled: kills);
            game.Step(2);
            Assert.Equal(SmallPack, Modeler.Game.Gold);
        }
    }

    [Fact]
    public void ARestartNeitherDropsNorRepeatsAPurchase()
    {
        using var game = TestGame.Start();
        var ecs = Scene.Current.Root.FindAll<EcsStartup>().Single();
        game.OpenShopAt("Gold1");
        game.Purchase("Gold1");
        // The first purchase is granted and the second only paid, so after the restart 2 * 100 =
        // 200 means that neither was repeated or dropped.
        ecs.IsEnabled = false;
        game.Purchase("Gold1");
        ecs.IsEnabled = true;

        GameStartup.AsyncReInit(withFreeAll: true).Forget();
        game.Run(2);

        Assert.Equal(2 * SmallPack, Modeler.Game.Gold);
    }

    [Fact]
    public void APackGrantsWhatWasShownEvenIfThePlayerHasGrownSince()
    {
        using var game = TestGame.Start();
        var pack = Datas.Donate.StarterPack;
        var shown = ShownRewards.ShowPack(pack.DataDonate.ProdId, pack.Rewards).ToDictionary();
        // Levels rise after the pack was shown, and the grant must still use the amounts from
        // ShowPack.
        Rules.SetAllLvls(Consts.AREA.LVLS_IN_AREA);

        EcsUtil.Create(new DonateMadeCmd(pack.DataDonate.ProdId));
        Rules.Run<DonateMadeSystem>();

        Assert.Equal(shown[ERewardType.Gold], Modeler.Game.Gold);
        Assert.Equal(shown[ERewardType.Money], Rules.Take<MoneyChangedEvent>()[^1].Delta);
    }

    [Theory]
    [InlineData("USD", true, "$<size=70%> </size>")]
    [InlineData("gbp", true, "<size=70%>£ </size>")]
    [InlineData("CHF", true, "<size=70%>CHF </size>")]
    [InlineData("USD", false, "<size=70%> </size>")]
    public void TheStoresPricesReplaceTheGamesOnce(string iso, bool isAvailable, string currency)
    {
        using var game = TestGame.Start();
        var (pricer, updates) = (new IAPServicePricer(), 0);
        pricer.EvPriceUpdate += () => updates++;
        Assert.Equal(0.99f, pricer.GetMinimumPrice());

        // The empty list changes nothing, the first list with a product is taken, and the one
        // after it is ignored, hence a single update.
        pricer.LoadPrices([]);
        pricer.LoadPrices([new StoreProduct("gold_1", isAvailable, 75, iso)]);
        pricer.LoadPrices([new StoreProduct("gold_1", true, 1, "EUR")]);

        // A product that is not available leaves the currency sign empty, though its price is
        // still used.
        Assert.Equal((currency, 1), (pricer.CurrencySized, updates));
        // gold_2 is not in the store's list and keeps the game's 4.99, yet the minimum is 75, as
        // it now comes from the store's prices.
        Assert.Equal((75, 4.99f, 75), (pricer.Get("gold_1"), pricer.Get("gold_2"), pricer.GetMinimumPrice()));
    }

    [Fact]
    public void TheLowestPriceLeavesOutFreeProductsAndAreasWithoutAWelcome()
    {
        using var game = TestGame.Start();
        var donate = Datas.Donate;
        // A price of 0 and a missing welcome offer are both passed over, which leaves 0.49 as the
        // lowest.
        donate.ShopItems[0].Price = 0;
        donate.WelcomeOffers[0] = null;
        donate.NoAdsInter.Price = 0.49f;

        Assert.Equal(0.49f, new IAPServicePricer().GetMinimumPrice());
    }
}
