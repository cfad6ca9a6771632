/*
 * Opens the Boosters screen with no mode given and in Ab16Support, and checks what switching tabs
 * changes: the text colours of both tabs and the height of the title. Open taps its way to the
 * screen and hands the running game to the test, which must dispose of it.
 */
namespace Dovik.Game.Tests;

public sealed class BoostersTabsTests
{
    private const Moder.EMode OldStyle = Moder.EMode.Ab16Support;

    private static readonly Color Grey = new(0.6f, 0.6f, 0.6f);

    [Theory]
    [InlineData(null)]
    [InlineData(OldStyle)]
    public void TheChosenTabSpeaksInWhiteAndTheOtherInGrey(Moder.EMode? mode)
    {
        using var game = Open(mode);
        Assert.Equal((Color.White, Grey), (TabTextColor(game, "UpgradesTab"), TabTextColor(game, "SuppliesTab")));

        game.Tap("SuppliesTab");
        game.Run(0.5f);
        Assert.Equal((Grey, Color.White), (TabTextColor(game, "UpgradesTab"), TabTextColor(game, "SuppliesTab")));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(OldStyle, 15)]
    public void OnlyTheOldHeadLowersItsTitleForTheSupplies(Moder.EMode? mode, float drop)
    {
        using var game = Open(mode);
        var title = game.Find("Boosters/Title");
        // Measured while the Upgrades tab is chosen; both later checks are relative to it. A
        // larger Y is lower on the screen.
        var restY = title.Y;

        game.Tap("SuppliesTab");
        game.Run(0.5f);
        Assert.Equal(restY + drop, title.Y, tolerance: 0.01f);

        game.Tap("UpgradesTab");
        game.Run(0.5f);
        Assert.Equal(restY, title.Y, tolerance: 0.01f);
    }

    private static HeadlessGame Open(Moder.EMode? mode)
    {
        var game = TestGame.Start(mode: mode);
        game.Tap("BoostersButton");
        game.Run(0.5f);
        return game;
    }

    /// <summary>
    /// Single throws unless the tab holds exactly one label, so an added label fails the tests
    /// instead of being read by chance.
    /// </summary>
    private static Color TabTextColor(HeadlessGame game, string tab) => game.Find(tab).FindAll<Label>().Single().Color;
}
