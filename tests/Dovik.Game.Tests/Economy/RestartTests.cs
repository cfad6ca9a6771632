/*
 * Checks that a restart brings back the starting levels and income, keeps gold, upgrades and
 * boosts bought for ever, and is saved without a normal exit. Both tests go through Restart, which
 * sends the command, taps through the story and waits for the screen to unlock. The first test
 * restarts twice in one game, because HUD nodes that pile up show only against the round before.
 */
namespace Dovik.Game.Tests;

public sealed class RestartTests
{
    [Fact]
    public void ARestartLeavesAFreshPlayableGameWithTheGoldAndTheUpgrades()
    {
        using var game = TestGame.Start();
        var (freshLvls, freshIncome) = (Lvls(), GServices.Income.PassiveFull);
        var nodes = 0;

        for (var restarts = 1; restarts <= 2; restarts++)
        {
            GServices.Money.Change(GServices.Area.TotalMinInvestMoney, isReward: true);
            EcsUtil.Create(new AreaChangeCmd());
            game.Run(70);
            EUpgradeId.MoneyBubble.ToModel().Lvl = restarts;
            UIRoot.Screener.CloseActive();
            // Two seconds use up little of a duration of 100, so the restart has to deal with a
            // boost that is still running.
            GServices.Boosts.SendFireboostActivateCmd(passiveMult: 5, duration: 100);
            game.Run(2);
            // Read last, so that the restart reward is the only difference left to check.
            var gold = Modeler.Game.Gold;

            Restart(game);

            Assert.Equal(gold + Consts.SPECIAL.GAME_RESTART_REWARD_GOLD, Modeler.Game.Gold);
            Assert.Equal(restarts, EUpgradeId.MoneyBubble.ToModel().Lvl);
            Assert.Equal(restarts, Modeler.Analytics.GameRestartsCount);
            Assert.Equal(freshLvls, Lvls());
            Assert.Equal(freshIncome, GServices.Income.PassiveFull);
            Assert.InRange(Modeler.Game.Money, 0, freshIncome * 15);
            Assert.False(UIRoot.Screener.IsAnyShown);

            // One tap buys one level, so no handler was subscribed twice.
            GServices.Money.Change(GServices.StuffsProg.GetLvlsCost(0, 5), isReward: true);
            game.Tap("BotPanel/Property");
            game.Run(1);
            game.Tap("House/Buy");
            // The House starts at level 1. The money covers more than one level, so a second
            // handler could have taken it to 3.
            Assert.Equal(2, EStuffId.House.ToModel().Lvl);

            var count = UIRoot.Main.Node.SelfAndDescendants().Count();
            Assert.True(restarts == 1 || count == nodes, "The HUD grows with every restart");
            nodes = count;
        }
    }

    [Fact]
    public void ARestartIsSavedAtOnceAndKeepsBoostsThatWereBoughtForEver()
    {
        using var game = TestGame.Start();
        Modeler.Game.IsBoostForeverPurchased = true;
        GServices.Boosts.SendLongBoostActivateCmd(BoostId.LongTap);
        game.Step();

        Restart(game);
        // A killed game gets no orderly exit, so only what the restart itself saved can come back.
        game.Relaunch(isKilled: true);

        Assert.Equal(Consts.SPECIAL.GAME_RESTART_REWARD_GOLD, Modeler.Game.Gold);
        Assert.True(BoostId.LongTap.ToModel().IsActive);
    }

    private static int[] Lvls() => [.. Modeler.Game.Stuffs.Select(stuff => stuff.Lvl)];

    private static void Restart(HeadlessGame game)
    {
        EcsUtil.Create(new RestartCmd());
        game.Step();
        // Without this check, the wait below could end before the restart had begun.
        Assert.True(UIRoot.ScreenLocker.IsLocked);
        game.TapStoryNext();
        game.RunUntil(() => !UIRoot.ScreenLocker.IsLocked && UIRoot.Shower.IsOn);
        game.Run(1);
    }
}
