namespace Dovik.Tools;

/// <summary>The world at every tier of every area that has been drawn.</summary>
internal static class WorldShots
{
    public static void Shoot(Studio studio)
    {
        using var game = studio.Start();
        game.Host.Scene.Input.Press(HeadlessGame.OpenGround);
        studio.Snap(game, "world-holding", afterSecs: 1.2f);
        game.Host.Scene.Input.Cancel();
        game.Run(2);

        foreach (var area in Enum.GetValues<EArea>())
        {
            if (!SvgArt.Exists(StageArt.OwnFile("backdrop", (int)area)))
                continue;

            foreach (var look in AreaTierPair.AllOf((int)area))
            {
                // The new game is the first look: nobody owns a microphone, a light or a watch at that tier.
                if (look != default)
                    game.ShowLooks(_ => look);
                studio.Snap(game, $"world-{area.ToString().ToLowerInvariant()}-t{look.Tier}");
            }
        }

        game.ShowLooks(stuff => new AreaTierPair(0, ((int)stuff + 2) % StagePlan.Tiers));
        studio.Snap(game, "world-mixed");
    }
}
