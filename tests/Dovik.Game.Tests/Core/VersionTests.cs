/*
 * Launches the game on saves and preferences marked as coming from older versions and checks what
 * the launch turns them into. A test changes the live models, stores them with an old mode and
 * version number, then kills and restarts the game, which runs the migration. Relaunch returns the
 * log of the new run, where update and loss events are looked for. One test calls the patcher
 * directly instead, to go through a whole range of stored mode numbers.
 */
using static Dovik.Game.Core.Moder.EMode;

namespace Dovik.Game.Tests;

public sealed class VersionTests : IDisposable
{
    private readonly HeadlessGame _game;
    private string _log = "";

    /// <summary>
    /// The log is subscribed to before the launch, so lines written while the game starts are
    /// caught as well.
    /// </summary>
    public VersionTests() => _game = TestGame.Start(new PlayOptions
    {
        Switches = BuildSwitches.Release with { IsAnalyticsDebug = true },
        BeforeLaunch = () => Log.Written += entry => _log += entry.Message + "\n",
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheOldestSaveWalksTheWholeChainAndCanBePlayed()
    {
        var game = Modeler.Game;
        (game.Money, game.Gold) = (1e9f, 3);
        game.Stuffs[0].Lvl = 7;
        game.Upgrades[0].Lvl = 2;
        game.TasksLvlsMap = [9];
        SaveAsOldVersion(Ab7Common);

        var reported = Relaunch();

        var cost = Consts.GetForMode(Ab12IntersSupport).Upgrades.All[0];
        // Both bought levels of the upgrade are paid back in gold at the prices of
        // Ab12IntersSupport, not at those of the mode the chain ends in. The upgrade itself drops
        // to 0.
        var refund = UpgradesService.GetUpgradeLvlCost(1, cost) + UpgradesService.GetUpgradeLvlCost(2, cost);
        game = Modeler.Game;
        Assert.Equal(Ab16Support, Moder.Current);
        Assert.InRange(game.Money, 0, 1e6);
        Assert.Equal((3 + refund, 0), (game.Gold, game.Upgrades[0].Lvl));
        Assert.Equal(14, game.Stuffs[0].Lvl);
        // A map that came back as null passes too; what matters is that the old 9 is gone.
        Assert.DoesNotContain(9, game.TasksLvlsMap ?? []);
        Assert.Contains("game_update\nab-mode: Ab16Support\nprev-ab-mode: Ab7Common", reported);
        Assert.DoesNotContain("game_update", Relaunch());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMigrationHappensOnceWhereverTheGameIsKilled(bool hasStoredItsMode)
    {
        Modeler.Game.Stuffs[0].Lvl = 7;
        SaveAsOldVersion(Ab12IntersSupport);

        Relaunch();
        // Puts the old mode back after the migrated models were saved, as if the game had died
        // between the two writes. Migrating again would double level 14 to 28.
        if (!hasStoredItsMode)
            StoreOldVersion(Ab12IntersSupport);
        Relaunch();

        Assert.Equal((Ab16Support, 14), (Moder.Current, Modeler.Game.Stuffs[0].Lvl));
    }

    [Fact]
    public void EveryStoredNumberEndsInAFinalModeEvenWithAnEmptySave()
    {
        // Runs one past the known final modes, 46 to 50, and starts below zero, so numbers that
        // belong to no mode are covered.
        for (var stored = -1; stored <= 51; stored++)
        {
            // Each pass starts from an empty save, so nothing from the previous number carries
            // over.
            Modeler.Wipe();
            Assert.True(Modeler.TryLoadAll(forceBackup: false));

            VersionHandler.Patcher.Patch((Moder.EMode)stored);

            var expected = stored switch
            {
                31 or 37 or 43 => Ab16IntersHard,
                >= 46 and <= 50 => (Moder.EMode)stored,
                _ => Ab16Support,
            };
            Assert.Equal(expected, Modeler.Prefs.Mode.Value);
        }
    }

    [Fact]
    public void AStoredModeThatIsNonePlaysAsTheDefault()
    {
        Modeler.Prefs.Mode.Value = (Moder.EMode)99;
        Modeler.Prefs.Save();

        Relaunch();

        Assert.Equal(Moder.DefaultMode, Moder.Current);
    }

    [Fact]
    public void LostSavesAreReportedOnce()
    {
        Modeler.SaveAll(toBackup: false);
        Assert.DoesNotContain("game_saves_lost", Relaunch());

        // Removes the save files through GameSaveUtil rather than Modeler.Wipe. The first launch
        // after it reports the loss and the second stays silent.
        GameSaveUtil.Wipe();

        Assert.Contains("game_saves_lost", Relaunch());
        Assert.DoesNotContain("game_saves_lost", Relaunch());
    }

    [Fact]
    public void DamagedPreferencesDoNotCostTheSaves()
    {
        Modeler.Game.Gold = 77;
        Modeler.SaveAll(toBackup: false);
        File.WriteAllText(Path.Join(_game.DataDir, PrefsFile.Name), "damaged");
        // The spare is damaged as well, so the preferences can't be recovered from it and the
        // saves must load without them.
        File.WriteAllText(Path.Join(_game.DataDir, PrefsFile.SpareName), "damaged");

        Relaunch();

        Assert.Equal(77, Modeler.Game.Gold);
    }

    private static void SaveAsOldVersion(Moder.EMode mode)
    {
        Modeler.SaveAll(toBackup: false);
        StoreOldVersion(mode);
    }

    private static void StoreOldVersion(Moder.EMode mode)
    {
        Modeler.Prefs.Mode.Value = mode;
        Modeler.Prefs.LastGameVersion.Value = "0.1.0";
        // Written out at once, because the relaunch that follows kills the game.
        Modeler.Prefs.Save();
    }

    /// <summary>Kills the game and starts it again, and returns what the new run has logged.</summary>
    private string Relaunch()
    {
        // Cleared first, so that the result holds nothing from the run being killed.
        _log = "";
        _game.Relaunch(isKilled: true);
        return _log;
    }
}
