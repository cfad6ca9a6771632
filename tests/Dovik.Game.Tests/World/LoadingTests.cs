/*
 * Checks which pictures are kept in memory as looks change, by collecting the looks of items that
 * are not released. Loading and releasing take effect over later frames, so the tests run the game
 * before they read the result.
 */
namespace Dovik.Game.Tests;

public sealed class LoadingTests
{
    private static IEnumerable<AreaTierPair> LoadedLooks(EStuffId stuff) =>
        World.Stuffs.GetObject(stuff).Node.FindAll<AddrStuffItem>()
            .Where(item => item.Status != AddrItem.EStatus.Released)
            .SelectMany(item => item.Looks);

    [Fact]
    public void OnlyTheCurrentAndTheNextLookStayLoaded()
    {
        using var game = TestGame.Start();
        Assert.Equal([new(0, 0), new(0, 1)], LoadedLooks(EStuffId.House));

        // While the switch waits, the look on the screen is not taken away.
        UIRoot.Screener.AskToShow(UIRoot.SettingsScreen);
        HeadlessGame.SetLook(EStuffId.House, new(0, 2));
        game.Run(16);
        // Four looks stay: the old pair, still needed on screen, and the new look with its
        // successor. The look after tier 2 is tier 0 of the next area.
        Assert.Equal([new(0, 0), new(0, 1), new(0, 2), new(1, 0)], LoadedLooks(EStuffId.House));

        game.RunSwitches();
        game.Run(16);
        Assert.Equal([new(0, 2), new(1, 0)], LoadedLooks(EStuffId.House));
    }

    [Theory]
    [InlineData(false, AddrItem.EStatus.Released)]
    [InlineData(true, AddrItem.EStatus.Loaded)]
    public void TheLastWishDuringALoadHolds(bool isWantedAgain, AddrItem.EStatus expected)
    {
        using var game = TestGame.Start();
        var item = new AddrStuffSprite(EStuffId.Car, [], Sprite.Get("icons/money"));

        item.Load();
        // No frame runs between these calls, so the load is still pending when the release
        // arrives. The last call must decide the outcome.
        item.Release();
        if (isWantedAgain)
            item.Load();
        game.Step(3);

        Assert.Equal(expected, item.Status);
        Assert.Equal(isWantedAgain, item.Node.Get<Picture>()!.Sprite != null);
    }

    [Fact]
    public void ABuildThatLoadsNothingAheadStillShowsItsPictures()
    {
        using var game = TestGame.Start(
            new PlayOptions { Switches = BuildSwitches.Release with { IsOnDemandAssetsOn = false } });

        var car = World.Stuffs.GetCurrentVariant(World.Stuffs.GetObject(EStuffId.Car))!;
        Assert.NotNull(car.Node.FindAll<Picture>().Single().Sprite);
        // The car's picture has its sprite although no on-demand item is loaded, so it does not
        // depend on that mechanism.
        Assert.Empty(LoadedLooks(EStuffId.Car));
    }
}
