namespace Dovik.Tools;

/// <summary>The world at every tier of every area that has been drawn.</summary>
internal static class WorldShots
{
    public static void Shoot(Studio studio)
    {
        using var game = studio.Start();
        studio.Snap(game, "world-new-game");

        foreach (var area in Enum.GetValues<EArea>())
        {
            if (!SvgArt.Exists(StageArt.OwnFile("backdrop", (int)area)))
                continue;

            foreach (var look in AreaTierPair.AllOf((int)area))
            {
                game.ShowLooks(_ => look);
                studio.Snap(game, $"world-{area.ToString().ToLowerInvariant()}-t{look.Tier}");
            }
        }

        game.ShowLooks(stuff => new AreaTierPair(0, ((int)stuff + 2) % StagePlan.Tiers));
        studio.Snap(game, "world-mixed");
    }
}
