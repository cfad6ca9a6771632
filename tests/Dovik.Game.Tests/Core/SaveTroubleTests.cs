using SkiaSharp;

namespace Dovik.Game.Tests;

public sealed class SaveTroubleTests
{
    private static UISaveTroubleNotice Notice => UIRoot.Main.SaveTroubleNotice;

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

        game.Hold(seconds: 5);
        game.Tap("BotPanel/Property");
        game.Run(0.3f);
        game.Tap("House/Buy");
        game.Run(100);
        Assert.True(Notice.IsShown);

        game.UnblockSaves();
        game.Minimise(seconds: 1);
        Assert.False(Notice.IsShown);
        game.Relaunch(isKilled: true);
        Assert.Equal(2, EStuffId.House.ToModel().Lvl);
    }

    [Fact]
    public void AFolderWhereASaveFileIsWrittenIsToldAsInTheWay()
    {
        using var game = TestGame.Start(new PlayOptions { FrameSecs = 0.1f });
        var obstacle = AtomicFile.AsidePath(GameSaveUtil.Filer.PathOf("GAME"));
        Directory.CreateDirectory(obstacle);

        game.Minimise(seconds: 1);
        Assert.True(Notice.IsShown);
        Assert.Contains("something else is in the way", Notice.Text);

        Directory.Delete(obstacle);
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
        game.RunUntil(() => UIRoot.Main.HoldHint.Alpha == 1, maxSeconds: 2);

        var bubble = UIRoot.Main.HoldHint.Get<UIHoldHint>()!.Bubble;
        Assert.True(Notice.IsShown && bubble.IsVisible);
        Assert.True(Plate.WorldRect.Bottom <= bubble.WorldRect.Y, $"{Plate.WorldRect} over {bubble.WorldRect}");
    }

    [Theory]
    [InlineData("Housewarming")]
    [InlineData("TopPanel/Settings")]
    [InlineData("TopPanel/Area")]
    [InlineData("BoostersButton")]
    public void TheNoticeIsReadableOverAPopupAndHidesNoneOfItsFixedButtons(string opener)
    {
        using var game = TestGame.Start(new PlayOptions { FrameSecs = 0.1f });
        OpenPopup(game, opener);
        game.BlockSaves();
        game.Host.Scene.Notify(AppEvent.FocusLost);
        game.Run(1);

        var popup = UIRoot.Screener.ActiveScreen!.Node;
        Assert.True(Notice.IsShown);
        Assert.True(popup.Get<Canvas>()!.IsEnabled, $"{popup} is closed");

        // White words on a dark plate: a shade would grey the words, and a sheet in front would hide the plate.
        var plate = Plate.WorldRect;
        using var shot = game.Host.Capture(width: (int)Scene.Size.X);
        var white = CountIn(shot, plate, pixel => pixel is { Red: > 235, Green: > 235, Blue: > 235 });
        var dark = CountIn(shot, plate, pixel => pixel is { Red: < 70, Green: < 60, Blue: < 100 });
        Assert.True(white > plate.Width * plate.Height / 50, $"Only {white} pixels of the notice are white");
        Assert.True(dark > plate.Width * plate.Height / 2, $"Only {dark} pixels of the notice are dark");
        var fixedButtons = game.Buttons()
            .Where(button => button.Path.StartsWith(popup.Path + "/", StringComparison.Ordinal))
            .Where(button => button.FindInParents<UIScrollView>() == null)
            .ToList();
        Assert.NotEmpty(fixedButtons);
        Assert.All(fixedButtons, button => Assert.False(Overlap(plate, button.WorldRect), $"It hides {button}"));
    }

    private static void OpenPopup(HeadlessGame game, string opener)
    {
        if (opener != "Housewarming")
        {
            game.Tap(opener);
            game.Run(0.5f);
            return;
        }

        Progressing.EarnShareOfArea(1.01f);
        game.Step();
        game.Tap("TopPanel/Area");
        game.Run(0.3f);
        game.Tap("Area/Relocate");
        game.Run(0.5f);
        Assert.Equal(Stringer.GetStr("REWARD-AREA_HEAD"), game.TextOf("AreaMoneyReward/Title"));
    }

    private static int CountIn(SKBitmap shot, Rect area, Func<SKColor, bool> isCounted)
    {
        var count = 0;
        for (var y = (int)area.Y; y < (int)area.Bottom; y++)
        {
            for (var x = (int)area.X; x < (int)area.Right; x++)
                count += isCounted(shot.GetPixel(x, y)) ? 1 : 0;
        }

        return count;
    }

    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.Right && other.X < one.Right && one.Y < other.Bottom && other.Y < one.Bottom;

    private static Node Plate => Notice.Node.Children.Single();
}
