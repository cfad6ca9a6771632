/*
 * Walks the live mode's scenes in story order and checks that the targets of each can be reached
 * under the locks that apply by then. CheckMode first fills _scenes, which the other methods read,
 * then checks areas and stuff levels scene by scene, and last the two level-up scenes. Modes that
 * are not live are passed over.
 */
namespace Dovik.Tools;

/// <summary>The story cannot be skipped, so its targets and locks must never trap the player.</summary>
internal sealed class StoryLockRules : AModeRules
{
    private const string File = "data/story.json";

    private DataStoryScene[] _scenes = [];

    private int LvlsInTier => Balance.Area.LVLS_IN_TIER;

    protected override void CheckMode()
    {
        if (!Current.IsLive)
            return;

        // LAST_SCENE is an index, so one more is taken. Take accepts shorter data without failing,
        // so _scenes can hold fewer.
        _scenes = [.. Data.Story.Scenes.Take(Balance.Story.LAST_SCENE + 1)];
        for (var id = 0; id < _scenes.Length; id++)
        {
            CheckArea(id);
            CheckStuffs(id);
        }

        // With no scenes the left side is null, which equals no area, so the check fails then too.
        Require(
            _scenes.LastOrDefault()?.Targets.Area == Balance.Area.LAST_AVAILABLE_ID,
            File, "Scenes", "every area needs an arrival scene, or its reward is never given");
        CheckLevelUp("_TRIPOD_UP_SCENE", Balance.Story.TRIPOD_UP_SCENE);
        CheckLevelUp("_MIC_UP_SCENE", Balance.Story.MIC_UP_SCENE);
    }

    private void CheckArea(int id)
    {
        var (targets, locks) = (_scenes[id].Targets, _scenes[id].Locks);
        // The first scene is measured against area 0 and a later one against its predecessor, so
        // the area may stay or rise by one, but not fall.
        var areaBefore = id == 0 ? 0 : _scenes[id - 1].Targets.Area;
        Require(
            targets.IsAreaChange && targets.Area - areaBefore is 0 or 1 && targets.AreaProgress is >= 0 and <= 1,
            File, $"Scenes[{id}].Targets", $"must name area {areaBefore} or the next, with a progress from 0 to 1");
        Require(
            targets.Area == areaBefore || targets is { AreaProgress: 0, All: [] },
            File, $"Scenes[{id}].Targets", "an arrival scene must ask for nothing but its area");
        Require(
            targets.Area == Balance.Area.LAST_AVAILABLE_ID || (locks.IsAreaChange && locks.Area == targets.Area + 1),
            File, $"Scenes[{id}].Locks", $"must lock area {targets.Area + 1}, or the scene can be left behind");
    }

    private void CheckStuffs(int id)
    {
        var targets = _scenes[id].Targets;
        // These are the locks of this scene and of those after it, ScenesAhead scenes in all, or
        // fewer near the end of the story.
        var locks = _scenes.Skip(id).Take(StoryService.ScenesAhead).SelectMany(scene => scene.Locks.All).ToList();
        foreach (var target in targets.All)
        {
            var group = Enum.GetValues<EStuffId>().Where(stuff => stuff.ToType() == target.Stuff.ToType());
            // The stuff with the lowest cap in a type holds back the others. With 10 levels in a
            // tier, say, and a lowest cap of 24, 24 / 10 + 2 is 4, so the limit is 4 * 10 - 1 =
            // 39, even for a stuff whose own cap is 59.
            var cap = Math.Min(CapOf(target.Stuff), LvlsInTier * (group.Min(CapOf) / LvlsInTier + 2) - 1);
            Require(
                target.Lvl <= cap,
                File, $"Scenes[{id}].Targets", $"{target.Stuff} cannot get past level {cap} by then");
        }

        // An unmet level is always something to buy; an unmet progress is not.
        Require(
            locks.Count == 0 || targets.AreaProgress == 0,
            File, $"Scenes[{id}].Targets", "waiting for progress under a stuff lock can leave nothing to buy");
        Require(
            !_scenes[id].Locks.All.Any(locked => locked.Stuff == EStuffId.Car && locked.Lvl <= LvlsInTier),
            File, $"Scenes[{id}].Locks", "the car tutorial needs the car's first tier");

        // A cap is the last level below a limit: a lock at level 25 gives 24. Without a lock,
        // int.MaxValue leaves the area's limit to decide.
        int CapOf(EStuffId stuff) => Math.Min(
            Balance.Area.LVLS_IN_AREA * (targets.Area + 1),
            locks.Find(locked => locked.Stuff == stuff)?.Lvl ?? int.MaxValue) - 1;
    }

    /// <summary>The car tutorial is dropped once any stuff has a full tier, so gifts must come after it.</summary>
    private void CheckLevelUp(string field, int sceneId)
    {
        // Take includes the scene itself and accepts an id beyond the end, which is why the range
        // is a condition of its own below.
        var targetsSoFar = _scenes.Take(sceneId + 1).SelectMany(scene => scene.Targets.All);
        Require(
            sceneId < _scenes.Length
            && targetsSoFar.Any(target => target.Stuff == EStuffId.Car && target.Lvl >= LvlsInTier),
            "balance/story.json", field, "must be a scene that waits for the car tutorial's tier");
    }
}
