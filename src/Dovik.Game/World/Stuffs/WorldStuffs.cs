/*
 * Picks the picture each stuff should show from its level and its variants' conditions, and looks
 * up the one showing now; the switch system builds its switches from the two. Init hides the
 * variants and fits the scalers to the current area, so it has to run before the first switch. A
 * story scene is bracketed by SetStoryModeOn and SetStoryModeOff: the hider remembers the canvases
 * it moved, and the scalers go to their default size and back.
 */
namespace Dovik.Game.Scenery;

/// <summary>Knows which picture of each stuff is showing, and which one its level calls for.</summary>
public sealed class WorldStuffs : Component
{
    /// <summary>
    /// One missed condition outweighs the met ones: two met and one missed give 2 - 100 = -98,
    /// which GetBestVariant filters out.
    /// </summary>
    private const int MissedConditionScore = -100;

    private readonly WorldStuffsLoader _loader;
    private readonly WorldSlave[] _slaves;
    private readonly WorldStuffsStoryHider _storyHider;
    private readonly WorldAreaObjectScaller[] _areaScallers;

    public WorldStuffs(
        WorldStuffsLoader loader,
        WorldSlave[] slaves,
        WorldStuffsStoryHider storyHider,
        WorldAreaObjectScaller[] areaScallers)
    {
        _loader = loader;
        _slaves = slaves;
        _storyHider = storyHider;
        _areaScallers = areaScallers;
        this.Fill().With([loader, .. slaves]);
    }

    public WorldStuffArea Area => _loader.Area;

    public IReadOnlyList<WorldStuffObject> Objects => _loader.Objects;

    /// <summary>Hides everything. The switch queue's opening show brings the right pictures in.</summary>
    public void Init()
    {
        foreach (var slave in _slaves)
            slave.Init();

        foreach (var variant in Objects.SelectMany(obj => obj.Variants))
        {
            variant.Init();
            variant.HideFast();
        }

        SyncObjectsMetaWithArea();
    }

    public WorldStuffObject GetObject(EStuffId stuff) =>
        Objects.FirstOrDefault(obj => obj.Stuff == stuff)
        ?? throw new InvalidOperationException($"No object of stuff {stuff} found");

    public AWorldStuffVariant? GetCurrentVariant(WorldStuffObject obj) =>
        obj.Variants.Find(variant => variant.IsShowingOrShown);

    /// <summary>The variant for the stuff's level; none for a stuff that has not been bought yet.</summary>
    public AWorldStuffVariant? GetBestVariant(WorldStuffObject obj)
    {
        if (obj.Stuff.ToModel().Lvl == 0)
            return null;

        var target = GetBestAreaAndTier(obj);
        // A variant without conditions scores 0 and so stays as the fallback, while one with a met
        // condition scores 1 and is preferred. When nothing fits, MaxBy returns null.
        return obj.Variants.Where(variant => variant.Look == target && Score(variant) >= 0).MaxBy(Score);
    }

    public void SyncObjectsMetaWithArea()
    {
        foreach (var scaller in _areaScallers)
            scaller.SetSizeByArea(Modeler.Game.Area);

        // From Singapore on the microphone switches by itself, and it stays so for the run, after a restart too.
        if (Modeler.Game.Area < (int)EArea.Singapore)
            return;

        var mic = GetObject(EStuffId.Mic);
        foreach (var holder in (EStuffId[])[EStuffId.Cam, EStuffId.Tripod])
            GetObject(holder).DependedObjects.Remove(mic);
    }

    public void SetStoryModeOn(int storyIndex)
    {
        _storyHider.HideForStory(Objects, storyIndex);
        foreach (var scaller in _areaScallers)
            scaller.SetDefaultSize();
    }

    public void SetStoryModeOff()
    {
        _storyHider.ShowAfterStory();
        SyncObjectsMetaWithArea();
    }

    private static AreaTierPair GetBestAreaAndTier(WorldStuffObject obj)
    {
        // Tuples compare by area first and tier second, so (1, 0) beats (0, 3). Max would throw on
        // an empty sequence, hence the (-1, -1) default for an object without a usable variant.
        var (area, tier) = obj.Variants
            .Where(variant => variant.Area <= Consts.AREA.LAST_AVAILABLE_ID)
            .Select(variant => (variant.Area, variant.Tier))
            .DefaultIfEmpty((-1, -1))
            .Max();
        var reached = AreaTierPair.Of(obj.Stuff);
        return new AreaTierPair(Math.Min(area, reached.Area), Math.Min(tier, reached.Tier));
    }

    private static int Score(AWorldStuffVariant variant) =>
        variant.Conditions.Sum(condition => condition.IsMet ? 1 : MissedConditionScore);
}
