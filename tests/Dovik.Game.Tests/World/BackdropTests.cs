namespace Dovik.Game.Tests;

public sealed class BackdropTests
{
    [Fact]
    public void TheLandscapeChangesWithTheHouseWithoutAFlash()
    {
        using var game = TestGame.Start(new PlayOptions { FrameSecs = 1f / 30 });
        game.ShowLooks(_ => new(0, 2));
        var before = SkyWhiteness(game);

        var brightest = 0f;
        game.EvStepped += () => brightest = Math.Max(brightest, SkyWhiteness(game));
        game.ShowLooks(_ => new(1, 0));

        var after = SkyWhiteness(game);
        Assert.True(brightest < Math.Max(before, after) + 0.05f, $"{brightest:P0} white, {before:P0} before");
        var shown = Assert.Single(World.Stuffs.Area.Node.Children, area => area.IsActive);
        Assert.Equal(nameof(EArea.Countryside), shown.Name);
    }

    /// <summary>
    /// The share of the sky between the HUD's icons that is nearly white: there only the backdrop shows, while the
    /// puffs of the stuffs' switches stay lower.
    /// </summary>
    private static float SkyWhiteness(HeadlessGame game)
    {
        using var shot = game.Host.Capture(width: 270);
        var (left, right, top, bottom) = (shot.Width / 6, shot.Width * 5 / 6, shot.Height / 6, shot.Height / 3);
        var white = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
                white += shot.GetPixel(x, y) is { Red: > 240, Green: > 240, Blue: > 240 } ? 1 : 0;
        }

        return (float)white / ((right - left) * (bottom - top));
    }
}
