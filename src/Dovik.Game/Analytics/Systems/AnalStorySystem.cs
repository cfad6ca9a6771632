/*
 * Reports the start and end of story scenes, with the length at the end.
 */
namespace Dovik.Game.Analytics;

public sealed class AnalStorySystem : AAnalSystem
{
    private readonly EcsFilter<StorySceneStartedEvent> _started = Filter<StorySceneStartedEvent>();
    private readonly EcsFilter<StorySceneEndedEvent> _ended = Filter<StorySceneEndedEvent>();
    private double _storyStartTime;

    public override void Run()
    {
        foreach (var start in _started.Entities)
        {
            _storyStartTime = Time.Now;
            AnalEventer.LogStoryAction(AnalEventer.EStoryAction.Start, Modeler.Game.StoryNextId);
            // Start events are destroyed here, so systems that need them must run earlier.
            start.Destroy();
        }

        if (!_ended.IsEmpty)
        {
            // The end is reported under the id before the next one: with StoryNextId at 5, scene
            // 4.
            var scene = Modeler.Game.StoryNextId - 1;
            AnalEventer.LogStoryAction(AnalEventer.EStoryAction.End, scene, SecsSinceDiv5(_storyStartTime));
        }
    }
}
