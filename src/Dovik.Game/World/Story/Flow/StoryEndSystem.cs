namespace Dovik.Game.Scenery;

/// <summary>Hands over what a finished scene gives, and moves the story on.</summary>
public sealed class StoryEndSystem : ASystem
{
    private readonly EcsFilter<StorySceneData> _scenes = Filter<StorySceneData>();

    /// <summary>The levels are bought a run after the scene has passed, and the game may have ended between.</summary>
    public override void Init() => RaiseFor(scene => scene < Modeler.Game.StoryNextId);

    public override void Run()
    {
        foreach (var entity in _scenes.Entities)
        {
            var (isQA, status) = entity.Get<StorySceneData>();
            if (status != StorySceneData.EStatus.Hidden)
                continue;

            if (!isQA)
                PassScene();
            entity.Destroy();
        }
    }

    private static void PassScene()
    {
        var passed = Modeler.Game.StoryNextId++;
        RaiseFor(scene => scene == passed);
        Ecs.Create<StorySceneEndedEvent>();
    }

    private static void RaiseFor(Predicate<int> isDue)
    {
        if (isDue(Consts.STORY.TRIPOD_UP_SCENE))
            Raise(EStuffId.Tripod, Consts.STORY.TRIPOD_UP_LVL);
        if (isDue(Consts.STORY.MIC_UP_SCENE))
            Raise(EStuffId.Mic, Consts.STORY.MIC_UP_LVL);
    }

    private static void Raise(EStuffId stuff, int targetLvl)
    {
        // The first purchase of a stuff gives a whole tier.
        for (var lvl = stuff.ToModel().Lvl; lvl < targetLvl; lvl += lvl == 0 ? Consts.AREA.LVLS_IN_TIER : 1)
            Ecs.Create(new StuffPurchaseCmd(stuff, IsFree: true, IsBulk: false));
    }
}
