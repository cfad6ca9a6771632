/*
 * Checks when the House is offered for an ad, how many levels the ad grants and when the offer
 * lapses. The tests reach a level through BuyHouse, whose last step is a purchase, and read the
 * offer after it. A StuffPurchaseForAdCmd then plays the watched ad: stepping the game turns it
 * into levels, while running its system alone leaves the purchase commands to be counted.
 */
namespace Dovik.Game.Tests;

public sealed class StuffsPurchaseForAdTests
{
    private static ModelStuff House => EStuffId.House.ToModel();

    [Theory]
    [InlineData(16, 0, true)]
    [InlineData(11, 0, false)]
    [InlineData(19, 0, false)]
    [InlineData(26, 0, false)]
    [InlineData(16, 1e9f, false)]
    public void OnlyAFewReachableLevelsThatMoneyCannotBuyAreOffered(int lvl, float money, bool isOffered)
    {
        using var game = TestGame.Start();
        BuyHouse(game, lvl, money);
        Assert.Equal(isOffered, House.IsPurchaseForAd);
    }

    [Fact]
    public void TheAdGrantsTheRestOfTheTierAndStartsACooldown()
    {
        using var game = TestGame.Start();
        BuyHouse(game, 16);
        Assert.Equal(4, House.PurchaseForAdLvlsCount);

        EcsUtil.Create(new StuffPurchaseForAdCmd(EStuffId.House));
        game.Step(2);
        Assert.Equal((20, false), (House.Lvl, House.IsPurchaseForAd));

        BuyHouse(game, 16);
        Assert.False(House.IsPurchaseForAd);

        // Setting the timer to the full interval spares the wait, and the next purchase brings the
        // offer back.
        Rules.SetTimer<StuffPurchaseForAdTimeTag>(Consts.STUFFS.PurchaseForAdIntervalSecs);
        game.Step();
        BuyHouse(game, 16);
        Assert.True(House.IsPurchaseForAd);
    }

    [Fact]
    public void TheAdGrantsNothingPastALockThatCameAfterTheOffer()
    {
        using var game = TestGame.Start();
        BuyHouse(game, 16);
        // The offer covered 16 to 20, so a lock at 18 cuts its four levels to two.
        House.BulkStoryLvl = 18;

        EcsUtil.Create(new StuffPurchaseForAdCmd(EStuffId.House));
        Rules.Run<StuffsPurchaseForAdSystem>();

        Assert.Equal(2, Rules.Take<StuffPurchaseCmd>().Count);
    }

    [Fact]
    public void AnOfferRunsOutOnlyWhileItsScreenIsClosed()
    {
        using var game = TestGame.Start();
        var secs = Consts.STUFFS.PurchaseForAdSecsToDenyWhenClosed + 1;
        UIRoot.Screener.AskToShow(UIRoot.StuffsScreens[(int)StuffType.Property]);
        BuyHouse(game, 16);

        game.Run(secs);
        Assert.True(House.IsPurchaseForAd);

        UIRoot.Screener.CloseActive();
        game.Run(secs);
        Assert.False(House.IsPurchaseForAd);
    }

    /// <summary>
    /// The stuffs are set one level lower and the free purchase adds the last: for 16, they go to
    /// 15 and the House is bought once.
    /// </summary>
    private static void BuyHouse(HeadlessGame game, int lvl, float money = 0)
    {
        Modeler.Game.Money = money;
        Rules.SetAllLvls(lvl - 1);
        Consts.STUFFS.PurchaseForAdFullIncomeSecsThreshold = 0;
        game.BuyForFree(EStuffId.House);
    }
}
