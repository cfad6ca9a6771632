/*
 * Checks how purchases fill the piggy bank and how a full one is announced, offered and bought.
 * The first test feeds events straight to PiggyFillSystem through GoldAfter; the second plays
 * through the screens. Both overwrite the shared constants first, to make the amounts and
 * intervals predictable.
 */
namespace Dovik.Game.Tests;

public sealed class PiggyTests
{
    private static ModelGame Game => Modeler.Game;

    [Fact]
    public void EveryThirdPurchaseFillsItUpToItsMaximum()
    {
        using var game = TestGame.Start();
        var piggy = Consts.Piggy;
        piggy.PurchsBetweenFill = 2;
        piggy.FillExtraGoldPerNumber = 1;
        piggy.GoldMultsByNumber = [0.1f, 0.5f];
        piggy.FillGoldChancesByArea[0] = new PairedArray<int, float> { Arr0 = [10], Arr1 = [1] };
        Game.PiggyGoldPure = 0;
        Game.PiggyGoldPureMax = 25;
        Game.PiggyNumber = 6;

        EcsUtil.Create(new AreaChangedEvent());
        // While the area change is pending, five purchases neither fill the bank nor count towards
        // the next fill.
        Assert.Equal(0, GoldAfter(purchases: 5));
        Rules.Take<AreaChangedEvent>();

        // The third purchase adds 10 + 6 * 1 = 16. The sixth would pass the maximum, so the bank
        // stops at 25.
        Assert.Equal([0, 0, 16, 16, 16, 25, 25], Enumerable.Range(0, 7).Select(_ => GoldAfter(purchases: 1)));
        // Number 6 lies beyond the two multipliers, so the last one holds: 25 * 0.5 = 12.5, kept
        // as 12.
        Assert.Equal(12, Game.PiggyGoldBonus);
    }

    [Fact]
    public void AFullBankIsAnnouncedAndOfferedUntilItIsBought()
    {
        using var game = TestGame.Start(mode: Moder.EMode.Ab16Rv);
        (Consts.Piggy.PurchsBetweenFill, Consts.Piggy.FillsBetweenNotif) = (0, 0);
        Consts.Piggy.OfferIntervalBetweenShows = 20;
        // One short of full, so a single purchase is enough to fill it.
        Game.PiggyGoldPure = Game.PiggyGoldPureMax - 1;

        EcsUtil.Create(new StuffPurchaseCmd(EStuffId.House, IsFree: true));
        game.Run(3);
        var total = Game.PiggyGoldTotal;
        Assert.Equal($"{total} Full!", game.TextOf("PiggyNotice"));

        OpenOffer(game);
        Assert.False(game.IsShown("PiggyNotice"));
        game.Tap("PiggyFull/Close");
        OpenOffer(game);
        game.Purchase("PiggyFull");

        Assert.Equal(total, Game.Gold);
        Assert.False(UIRoot.Screener.IsScreenShown);
        // Once bought, the button never becomes tappable, so the helper's timeout is the expected
        // result.
        Assert.Throws<TimeoutException>(() => OpenOffer(game));
    }

    private static void OpenOffer(HeadlessGame game)
    {
        game.Run(2);
        game.RunUntil(() => game.CanTap("Right/PiggyFull"));
        game.Run(1);
        game.Tap("Right/PiggyFull");
        game.Run(0.5f);
    }

    /// <summary>
    /// Creates the events as one batch for a single run, then removes them so that the next call
    /// does not count them again.
    /// </summary>
    private static int GoldAfter(int purchases)
    {
        for (var i = 0; i < purchases; i++)
            EcsUtil.Create(new StuffPurchasedEvent());
        Rules.Run<PiggyFillSystem>();
        Rules.Take<StuffPurchasedEvent>();
        return Game.PiggyGoldPure;
    }
}
