/*
 * Blocks the save files of a running game and follows the notice that tells the player about it.
 * Minimising makes the game save, so each test blocks the files, minimises and then looks at the
 * notice. It has to name the cause, leave play possible, go away once a save lands and keep off
 * the hold hint.
 */
namespace Dovik.Game.Tests;

public sealed class SaveTroubleTests
{
    private static UISaveTroubleNotice Notice => NoticeSight.Notice;

    [Theory]
    [InlineData(null, "something else is in the way")]
    [InlineData("de", "etwas anderes steht im Weg")]
    public void ARefusedSaveIsToldWhilePlayGoesOnUntilASaveLands(string? lang, string reason)
    {
        using var game = TestGame.Start(new PlayOptions { Lang = lang, FrameSecs = 0.1f });
        var folder = game.BlockSaves();

        game.Minimise(seconds: 1);
        Assert.True(Notice.IsShown);
        Assert.Contains(folder, Notice.Text);
        Assert.Contains(reason, Notice.Text);

        // A house is bought with the notice up, which shows that it doesn't stop the player's
        // taps.
        game.Hold(seconds: 5);
        game.Tap("BotPanel/Property");
        game.Run(0.3f);
        game.Tap("House/Buy");
        game.Run(100);
        Assert.True(Notice.IsShown);

        game.UnblockSaves();
        game.Minimise(seconds: 1);
        Assert.False(Notice.IsShown);
        // The kill leaves only the files to load from, so level 2 proves that the purchase was in
        // the save that landed.
        game.Relaunch(isKilled: true);
        Assert.Equal(2, EStuffId.House.ToModel().Lvl);
    }

    [Fact]
    public void AFolderWhereASaveFileIsWrittenIsToldAsInTheWay()
    {
        using var game = TestGame.Start(new PlayOptions { FrameSecs = 0.1f });

        // In one set only, the other would take the save.
        string[] obstacles = ["GAME", GameSaveUtil.BACKUP_PREFIX + "GAME"];
        obstacles = [.. obstacles.Select(name => AtomicFile.AsidePath(GameSaveUtil.Filer.PathOf(name)))];
        foreach (var obstacle in obstacles)
            Directory.CreateDirectory(obstacle);

        game.Minimise(seconds: 1);
        Assert.True(Notice.IsShown);
        Assert.Contains("something else is in the way", Notice.Text);

        // The backup's obstacle stays. One free set is enough for a save to land and the notice to
        // go.
        Directory.Delete(obstacles[0]);
        game.Minimise(seconds: 1);
        Assert.False(Notice.IsShown);
    }

    [Fact]
    public void TheNoticeStandsClearOfTheHoldHint()
    {
        using var game = TestGame.Start(new PlayOptions
        {
            IsGuided = true,
            Switches = BuildSwitches.Release with { IsStoryOn = false, IsStoryShowing = false },
        });
        game.RunUntil(() => UIRoot.Main.HoldHint.IsActive);
        game.BlockSaves();
        game.Minimise(seconds: 1);
        // The hint fades in, so positions are compared once it is fully opaque.
        game.RunUntil(() => UIRoot.Main.HoldHint.Alpha == 1, maxSeconds: 2);

        var bubble = UIRoot.Main.HoldHint.Get<UIHoldHint>()!.Bubble;
        Assert.True(Notice.IsShown && bubble.IsVisible);
        var plate = NoticeSight.Plate.WorldRect;
        // Touching edges pass; any overlap in height fails.
        Assert.True(plate.Bottom <= bubble.WorldRect.Y, $"{plate} over {bubble.WorldRect}");
    }
}
