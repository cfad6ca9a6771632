/*
 * Plays the story scenes in order in one game and pictures each punch before tapping on to the
 * next. For each scene the world is first given a matching look, then the scene is created and
 * awaited until its next button can be tapped.
 */
namespace Dovik.Tools;

/// <summary>Every punch of every scene, in the world as the player would have it by then.</summary>
internal static class StoryShots
{
    public static void Shoot(Studio studio)
    {
        using var game = studio.Start(new PlayOptions { FrameSecs = 1f / 20 });
        foreach (var (id, scene) in Datas.Story.Scenes.Index())
        {
            game.ShowLooks(_ => LookAt(scene.Targets));
            Modeler.Game.StoryNextId = id;
            EcsUtil.Create(new StorySceneData(IsQA: true));
            game.RunUntil(() => game.CanTap(HeadlessGame.StoryNext));
            for (var punch = 0; punch < scene.Asset.Punches.Length; punch++)
            {
                studio.Snap(game, $"story-{id:00}-{punch}", afterSecs: 0.9f);
                game.TapStoryNext();
            }

            game.FinishStoryScene();
        }

        EcsUtil.Create(new RestartCmd());
        studio.Snap(game, "story-restart", afterSecs: 1);
    }

    /// <summary>
    /// Gives one look for all items. Without a level target the tier comes from the progress: 0
    /// gives tier 0 and 1 gives the last, Tiers - 1.
    /// </summary>
    private static AreaTierPair LookAt(StorySceneConditions targets) => new(
        targets.Area,
        targets.All is [var first, ..]
            ? first.Lvl % Consts.AREA.LVLS_IN_AREA / Consts.AREA.LVLS_IN_TIER
            : (int)MathF.Round(targets.AreaProgress * (StagePlan.Tiers - 1)));
}
