/*
 * Checks when backup saves are written: about 10 seconds after the start, then every 90, and
 * sooner after a purchase.
 */
namespace Dovik.Game.Tests;

public sealed class BackupTests
{
    [Fact]
    public void ABackupComesTenSecondsInAndThenEveryNinetyAndSurvivesAKill()
    {
        using var game = TestGame.Start(new PlayOptions { FrameSecs = 0.1f });
        game.RunUntil(() => Modeler.GetBackupSavesTime() is not null, maxSeconds: 10.5f);
        var first = Modeler.GetBackupSavesTime()!.Value;

        Modeler.Game.Gold = 1234;
        game.RunUntil(() => Modeler.GetBackupSavesTime() != first, maxSeconds: 91);

        Assert.InRange((Modeler.GetBackupSavesTime()!.Value - first).TotalSeconds, 89.9, 90.3);
        // With no primary save on disk, the gold found after the kill can only come from the
        // backup.
        Assert.Null(Modeler.GetPrimarySavesTime());
        game.Relaunch(isKilled: true);
        Assert.Equal(1234, Modeler.Game.Gold);
    }

    [Fact]
    public void APurchaseBringsTheNextBackupForward()
    {
        using var game = TestGame.Start(new PlayOptions { FrameSecs = 0.1f });
        game.Run(15);
        var before = Modeler.GetBackupSavesTime();

        var product = DonateIdsHolder.GetIds(EDonateType.Gold)[0];
        EcsUtil.Create(new DonateMadeEvent(product, EDonateType.Gold, Price: 1, Gold: 10));
        // The next regular backup is some 85 seconds away. The purchase brings it to between 9.5
        // and 10.5 seconds from now.
        game.Run(9.5f);
        Assert.Equal(before, Modeler.GetBackupSavesTime());
        game.Run(1);

        Assert.True(Modeler.GetBackupSavesTime() > before);
    }
}
