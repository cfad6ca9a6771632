/*
 * Takes a scene from Shown through Telling to Told. The first punch is told without a tap, each
 * further tap tells one more, and the tap after the last punch ends the telling.
 */
namespace Dovik.Game.Scenery;

/// <summary>Tells a scene, one punch for each tap.</summary>
public sealed class StoryTellSystem : ASystem
{
    private readonly EcsFilter<StorySceneData> _scenes = Filter<StorySceneData>();
    private readonly EcsFilter<StoryNextTapEvent> _nextTaps = Filter<StoryNextTapEvent>();
    /// <summary>
    /// The punch to tell next. With three punches it is 1 after the opening; two taps raise it to
    /// 3, and the third tap sets Told.
    /// </summary>
    private int _punchId;

    public override void Run()
    {
        if (_scenes.IsEmpty)
            return;

        ref var scene = ref _scenes.First;
        if (scene.Status == StorySceneData.EStatus.Shown)
        {
            scene.Status = StorySceneData.EStatus.Telling;
            World.StoryPuncher.Prepare();
            _punchId = 0;
            TellNextPunch();
        }
        else if (scene.Status == StorySceneData.EStatus.Telling && !_nextTaps.IsEmpty)
        {
            if (_punchId < Translator.StoryModule.GetPunchesCount(Modeler.Game.StoryNextId))
                TellNextPunch();
            else
                scene.Status = StorySceneData.EStatus.Told;
        }
    }

    private void TellNextPunch() => World.StoryPuncher.SetPunch(Modeler.Game.StoryNextId, _punchId++);
}
