namespace Dovik.Tools;

/// <summary>The world at every tier of every area.</summary>
internal static class WorldShots
{
    /// <summary>Long enough for Dovik to lower his hand, which covers the light, and the HUD to settle.</summary>
    private const float GreetingSecs = 7.5f;

    public static void Shoot(Studio studio)
    {
        foreach (var area in Enum.GetValues<EArea>())
        {
            foreach (var look in AreaTierPair.AllOf((int)area))
                Shoot(studio, $"{area.ToString().ToLowerInvariant()}-t{look.Tier}", _ => look);
        }

        Shoot(studio, "mixed", stuff => new AreaTierPair((int)EArea.Aspen, (int)stuff % StagePlan.Tiers));

        using var game = studio.Start();
        game.Host.Scene.Input.Press(HeadlessGame.OpenGround);
        studio.Snap(game, "world-holding", afterSecs: 1.2f);
    }

    private static void Shoot(Studio studio, string name, Func<EStuffId, AreaTierPair> lookOf)
    {
        using var game = studio.Start();

        // The very first look is that of a new game, which has no microphone, light or watch yet.
        if (lookOf(EStuffId.House) != default)
        {
            game.ShowLooks(lookOf);
            game.Relaunch();
        }

        studio.Snap(game, $"world-{name}", afterSecs: GreetingSecs);
    }
}
