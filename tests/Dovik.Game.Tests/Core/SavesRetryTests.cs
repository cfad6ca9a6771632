namespace Dovik.Game.Tests;

public sealed class SavesRetryTests
{
    [Fact]
    public void ARefusedSaveIsTriedAgainWithinSecondsAndTheNoticeGoesWhenOneLands()
    {
        using var game = TestGame.Start(new PlayOptions { FrameSecs = 0.1f });
        game.Run(15);
        game.BlockSaves();
        game.Minimise(seconds: 1);
        Assert.True(UIRoot.Main.SaveTroubleNotice.IsShown);

        game.Run(10);
        Assert.True(UIRoot.Main.SaveTroubleNotice.IsShown);
        game.UnblockSaves();
        game.Run(4);

        Assert.False(UIRoot.Main.SaveTroubleNotice.IsShown);
        Assert.True(File.Exists(GameSaveUtil.Filer.PathOf(GameSaveUtil.BACKUP_PREFIX + "GAME")));
    }
}
