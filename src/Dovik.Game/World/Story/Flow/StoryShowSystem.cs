/*
 * Takes a scene from Request through Showing to Shown. Run launches the CrShow coroutine, which
 * holds the game, closes the open screens, loads the scene behind closed curtains and then raises
 * _requestStatusShown. Run answers that flag by setting Shown, the status on which StoryTellSystem
 * begins.
 */
namespace Dovik.Game.Scenery;

/// <summary>Stops the game and sets the stage for a requested scene, behind the curtains.</summary>
public sealed class StoryShowSystem : ASystem
{
    private readonly EcsFilter<StorySceneData> _scenes = Filter<StorySceneData>();
    private bool _requestStatusShown;

    /// <summary>A fireboost that is nearly over is left to run out.</summary>
    private static bool MustWait =>
        UIRoot.Screener.IsAnyBesidesScreenShown
        || (BoostId.Fire.ToModel().SecsLeft is > 0 and var left && left < Consts.STORY.FIREBOOST_MAX_SECS_TO_PAUSE);

    public override void Run()
    {
        if (_scenes.IsEmpty)
            return;

        ref var scene = ref _scenes.First;
        // While MustWait holds, the request is left as it is and tried again on the next run.
        if (scene.Status == StorySceneData.EStatus.Request && !MustWait)
        {
            // Changed before the coroutine starts, so that the next run does not launch a second
            // one.
            scene.Status = StorySceneData.EStatus.Showing;
            CoroutsHolder.Launch(CrShow(Modeler.Game.StoryNextId));
            Ecs.Create<StorySceneStartedEvent>();
        }
        else if (scene.Status == StorySceneData.EStatus.Showing && _requestStatusShown)
        {
            scene.Status = StorySceneData.EStatus.Shown;
            _requestStatusShown = false;
        }
    }

    private static void HoldGame()
    {
        UIRoot.Screener.IsStoryShowing = true;
        EcsUtil.TurnSystems(false, EcsUtil.TargsStory);
        UIRoot.ScreenLocker.LockAll();
        if (UIRoot.Shower.IsOn)
            UIRoot.Shower.Set(false);
        UIRoot.StoryEffects.TurnMetaObjects(false);
        if (World.Dovik.IsBoostPlaying)
            World.Dovik.PlayBoost(false);
    }

    private IEnumerator<Wait> CrShow(int sceneId)
    {
        HoldGame();
        do
        {
            // The switches wait for screens to close, and the player is locked out of closing them.
            UIRoot.Screener.CloseActive();
            yield return Wait.Frame;
        }
        while (StuffsSwitchSystem.IsQueuedOrGoing);

        // Loading starts before the curtains move, so the two overlap and the later wait covers
        // only what is left of it.
        AddrsManager.Story.StartLoadingScene(sceneId);
        yield return Wait.For(UIRoot.StoryEffects.CrCurtains(true));

        UIRoot.StoryOverlay.Show();
        yield return Wait.For(AddrsManager.Story.CrWaitSceneLoaded());

        // Launched without waiting, so the close-up goes on while the curtains open.
        CoroutsHolder.Launch(UIRoot.StoryEffects.CrZoomAndBorders(true));
        World.Stuffs.SetStoryModeOn(sceneId);
        // Raised while the curtains are still closed, so the first punch need not wait for them to
        // open fully.
        _requestStatusShown = true;
        yield return Wait.For(UIRoot.StoryEffects.CrCurtains(false));

        UIRoot.StoryOverlay.ShowNextButton();
        UIRoot.ScreenLocker.UnlockAll();
    }
}
