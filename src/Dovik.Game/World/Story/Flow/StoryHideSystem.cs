/*
 * Takes a scene from Told through Hidding to Hidden, after which StoryEndSystem passes it and
 * destroys its entity. The routine CrEnd does the clearing over many frames and reports back
 * through a flag, which a later Run turns into the status.
 */
namespace Dovik.Game.Scenery;

/// <summary>Clears the stage after a scene, behind the curtains, and lets the game go on.</summary>
public sealed class StoryHideSystem : ASystem
{
    private readonly EcsFilter<StorySceneData> _scenes = Filter<StorySceneData>();
    private bool _requestStatusHidden;

    public override void Run()
    {
        if (_scenes.IsEmpty)
            return;

        ref var scene = ref _scenes.First;
        if (scene.Status == StorySceneData.EStatus.Told)
        {
            // Set before the routine is launched, so that the next Run doesn't launch a second
            // one.
            scene.Status = StorySceneData.EStatus.Hidding;
            CoroutsHolder.Launch(CrEnd());
        }
        else if (scene.Status == StorySceneData.EStatus.Hidding && _requestStatusHidden)
        {
            scene.Status = StorySceneData.EStatus.Hidden;
            // Cleared at once, or the next scene would count as hidden as soon as it began hiding.
            _requestStatusHidden = false;
        }
    }

    private IEnumerator<Wait> CrEnd()
    {
        UIRoot.StoryOverlay.HideNextButton();
        yield return Wait.For(UIRoot.StoryEffects.CrCurtains(true));

        // From here until the curtains open, the stage is covered, so the changes and the release
        // of the scene's pictures stay out of sight.
        CoroutsHolder.Launch(UIRoot.StoryEffects.CrZoomAndBorders(false));
        World.Stuffs.SetStoryModeOff();
        World.StoryPuncher.Free();
        UIRoot.Shower.Set(true);
        AddrsManager.Story.ReleaseAll();
        yield return Wait.For(UIRoot.StoryEffects.CrCurtains(false));

        UIRoot.StoryOverlay.Close();
        EcsUtil.TurnSystems(true, EcsUtil.TargsStory);
        UIRoot.StoryEffects.TurnMetaObjects(true);
        UIRoot.Screener.IsStoryShowing = false;
        _requestStatusHidden = true;
    }
}
