/*
 * Keeps two flags for the next scene, one for area progress and one for stuff levels, and creates
 * a StorySceneData entity once both are true. Init and the end of a scene compute both flags
 * afresh; in between, a false flag is checked again only on the event that can turn it true, a
 * change of money or a purchase. StoryShowSystem acts on the entity if its status is Request and
 * ignores it if it is Hidden.
 */
namespace Dovik.Game.Scenery;

/// <summary>Asks for the next scene as soon as the player has met its targets.</summary>
public sealed class StoryRequestSystem : ASystem
{
    private readonly EcsFilter<MoneyChangedEvent> _moneyChanged = Filter<MoneyChangedEvent>();
    private readonly EcsFilter<StuffPurchasedEvent> _stuffPurchased = Filter<StuffPurchasedEvent>();
    private readonly EcsFilter<StorySceneData> _scenes = Filter<StorySceneData>();
    private readonly EcsFilter<StorySceneEndedEvent> _sceneEnded = Filter<StorySceneEndedEvent>();
    private bool _stuffsFlag;
    private bool _progressFlag;

    private static StorySceneConditions Targets => Datas.Story.Scenes[Modeler.Game.StoryNextId].Targets;

    public override void Init() => TryWatchNextScene();

    public override void Run()
    {
        if (!_sceneEnded.IsEmpty)
        {
            GServices.Story.UpdateLocksMap();
            if (!TryWatchNextScene())
                return;
        }

        if (_progressFlag && _stuffsFlag)
        {
            // Both flags stay true while the scene lives, so this check keeps a new entity from
            // being created each frame.
            if (_scenes.IsEmpty)
                Request();
            return;
        }

        if (!_progressFlag && !_moneyChanged.IsEmpty)
            _progressFlag = IsProgressMet();
        if (!_stuffsFlag && !_stuffPurchased.IsEmpty)
            _stuffsFlag = AreStuffsMet();
    }

    private static bool IsProgressMet() =>
        !Targets.IsAreaChange || (Modeler.Game.Area == Targets.Area && GServices.Area.Progress >= Targets.AreaProgress);

    /// <summary>
    /// A scene with no stuff targets passes at once, since TrueForAll is true for an empty array.
    /// </summary>
    private static bool AreStuffsMet() =>
        Array.TrueForAll(Targets.All, static target => target.Stuff.ToModel().Lvl >= target.Lvl);

    private static void Request()
    {
        if (GameSettings.IsStoryShowing)
        {
            Ecs.Create(new StorySceneData(Status: StorySceneData.EStatus.Request));
            return;
        }

        Log.Info($"Story {Modeler.Game.StoryNextId + 1} shown");
        Ecs.Create(new StorySceneData(Status: StorySceneData.EStatus.Hidden));
    }

    private bool TryWatchNextScene()
    {
        // Checked before the flags, because computing them reads Targets, which indexes the scene
        // list by StoryNextId.
        if (!GameSettings.IsStoryOn || GServices.Story.NoScenesLeft)
        {
            TurnOff();
            return false;
        }

        _progressFlag = IsProgressMet();
        _stuffsFlag = AreStuffsMet();
        return true;
    }
}
