namespace Dovik.Game.Tests;

/// <summary>Starts a headless game that is ready to be played.</summary>
internal static class TestGame
{
    public static HeadlessGame Start(int seed = 1, Moder.EMode? mode = null) =>
        new(new PlayOptions { Seed = seed, Mode = mode });

    public static HeadlessGame Start(PlayOptions options) => new(options);
}
