namespace Dovik.Game.Scenery;

/// <summary>Which area and which levels are held back until the next story scenes have been told.</summary>
public sealed class StoryService
{
    public const int NoLock = -1;
    public const int ScenesAhead = 5;

    private readonly Dictionary<EStuffId, int> _lockMap = [];
    private int _lockArea = NoLock;

    public StoryService() => UpdateLocksMap();

    public bool NoScenesLeft => Modeler.Game.StoryNextId > Consts.STORY.LAST_SCENE;

    private StorySceneConditions.Condition[] NextTargets =>
        NoScenesLeft ? [] : Datas.Story.Scenes[Modeler.Game.StoryNextId].Targets.All;

    public void UpdateLocksMap()
    {
        if (!GameSettings.IsStoryOn)
            return;

        ClearLocks();

        // From the farthest scene to the nearest, so that the nearest has the last word.
        var next = Modeler.Game.StoryNextId;
        for (var i = Math.Min(next + ScenesAhead - 1, Consts.STORY.LAST_SCENE); i >= next; i--)
        {
            var locks = Datas.Story.Scenes[i].Locks;
            if (locks.IsAreaChange)
                _lockArea = locks.Area;
            foreach (var condition in locks.All)
                _lockMap[condition.Stuff] = condition.Lvl;
        }
    }

    public void ClearLocks()
    {
        _lockArea = NoLock;
        _lockMap.Clear();
    }

    /// <summary>Whether the story forbids moving on from this area.</summary>
    public bool IsAreaLocked(int currArea) => currArea + 1 == _lockArea;

    public bool IsStuffLocked(ModelStuff stuff) => stuff.Lvl + 1 == GetStuffLockedLvl(stuff.Id);

    /// <summary>The level that cannot be bought yet, or <see cref="NoLock"/>.</summary>
    public int GetStuffLockedLvl(EStuffId id) => _lockMap.GetValueOrDefault(id, NoLock);

    /// <summary>The level given, or the last one below the story's lock if that comes first.</summary>
    public int CapByLock(EStuffId id, int lvl)
    {
        var lockedLvl = GetStuffLockedLvl(id);
        return lockedLvl == NoLock ? lvl : Math.Min(lvl, lockedLvl - 1);
    }

    /// <summary>The stuffs that the next scene is still waiting for.</summary>
    public List<EStuffId> GetTargStuffsLeft() =>
        [.. NextTargets.Where(target => target.Stuff.ToModel().Lvl < target.Lvl).Select(target => target.Stuff)];
}
