/*
 * Lets ScriptedPlayer play a guided game until Area becomes 1, then checks what the way there
 * cost: no donated currency in four modes, and in the default mode a single pop-up and no watched
 * ad.
 */
namespace Dovik.Game.Tests;

public sealed class ScriptedPlayerTests
{
    [Theory]
    [InlineData(Moder.EMode.Ab16Support)]
    [InlineData(Moder.EMode.Ab16Rv)]
    [InlineData(Moder.EMode.Ab16Reg)]
    [InlineData(Moder.EMode.Ab16IntersHard)]
    public void TheFirstAreaCanBeLeftWithoutPaying(Moder.EMode mode)
    {
        using var game = Start(mode);
        new ScriptedPlayer(game).PlayUntil(() => Modeler.Game.Area == 1);

        Assert.Equal(0, Modeler.Analytics.DonatedCurrencyTotal);
        Assert.Contains(Modeler.Game.Upgrades, upgrade => upgrade.Lvl > 0);
    }

    [Fact]
    public void TheDefaultModeInterruptsTheFirstAreaOnceAndNoReturn()
    {
        using var game = Start(Moder.DefaultMode);
        var (player, popUps) = (new ScriptedPlayer(game), new List<string>());
        player.EvInterrupted += popUps.Add;
        player.PlayUntil(() => Time.RealNow > 300);
        // The game is relaunched as if after an hour away. A pop-up raised on the return would be
        // a second entry in popUps and fail the test.
        game.Relaunch(afterSeconds: 3600);
        player.PlayUntil(() => Modeler.Game.Area == 1);

        Assert.Equal(["WelcomeOffer"], popUps);
        Assert.Equal(0, Modeler.Analytics.AdWatchedCountTotal);
    }

    private static HeadlessGame Start(Moder.EMode mode) =>
        TestGame.Start(new PlayOptions { Mode = mode, IsGuided = true, FrameSecs = ScriptedPlayer.FrameSecs });
}
