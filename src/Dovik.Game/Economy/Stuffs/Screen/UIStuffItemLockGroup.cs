/*
 * Lists the stuffs that must gain levels before this row opens. ShowGroupLocks and ShowStoryLocks
 * refill _lockStuffs and then sync the icon buttons with it, so a tapped index points into the
 * same list. The purchaser uses that list too, by tapping index 0 when a locked row is pressed.
 * _keptLocks outlives the refills and holds the story fallback's picks steady until OnInit clears
 * it.
 */
namespace Dovik.Game.Economy;

/// <summary>The icons of the stuff that holds a row back. Each leads to its own row.</summary>
public sealed class UIStuffItemLockGroup : Component
{
    private const int Slots = 5;
    private const int MaxKeptLocks = 3;

    private readonly EStuffId _stuff;
    private readonly Image[] _images = [.. Enumerable.Range(0, Slots).Select(_ => new Image().Sized(58))];
    private readonly UIButtonExtended[] _buttons;
    private readonly List<EStuffId> _lockStuffs = [];
    private readonly List<(ModelStuff Stuff, int Tier)> _keptLocks = [];

    public UIStuffItemLockGroup(EStuffId stuff)
    {
        _stuff = stuff;
        _buttons = [.. _images.Select(LockButton)];
        this.Sized(UIStuffItem.InfoWidth, Theme.LeastTarget)
            .With(Kit.Row(gap: 0, _buttons).Pivoted(0, 0.5f).Left(-4));
    }

    public void OnInit() => _keptLocks.Clear();

    public void Hide() => SetActive(false);

    public void ShowGroupLocks()
    {
        _lockStuffs.Clear();
        FillLocksByPurchGroup();
        SyncImagesWithLocks();
        SetActive(true);
    }

    public void ShowStoryLocks()
    {
        _lockStuffs.Clear();
        FillLocksByStoryTargs();
        if (_lockStuffs.Count == 0)
            FillLocksInfinitevely();
        SyncImagesWithLocks();
        SetActive(true);
    }

    public void OnLockIconTap(int index)
    {
        // An index past the list, such as 0 when nothing is listed, closes the open screen instead
        // of leading to a row.
        if (index >= _lockStuffs.Count)
        {
            UIRoot.Screener.CloseActive();
            return;
        }

        var screen = UIRoot.StuffsScreens[(int)_lockStuffs[index].ToType()];
        screen.OnShowTap();
        screen.ScrollToStuff(_lockStuffs[index]);
    }

    /// <summary>
    /// Whole division: if a tier had 10 levels, levels 0 to 9 would be tier 0 and level 10 would
    /// start tier 1.
    /// </summary>
    private static int TierOf(ModelStuff stuff) => stuff.Lvl / Consts.AREA.LVLS_IN_TIER;

    private UIButtonExtended LockButton(Image icon, int index) =>
        Kit.Tappable(() => OnLockIconTap(index),
                Kit.Patch(Theme.Tile, 16).Sized(88, 60), icon.At(-8, 0), Kit.Icon("arrow-up", 36).At(27, 8))
            .Sized(Theme.LeastTarget)
            .Named($"Lock{index}");

    /// <summary>A stuff may not get a whole tier ahead of the others of its group.</summary>
    private void FillLocksByPurchGroup() => _lockStuffs.AddRange(Modeler.Game.Stuffs
        .Where(other => other.Id.ToType() == _stuff.ToType() && TierOf(other) < TierOf(_stuff.ToModel()))
        .Select(other => other.Id));

    private void FillLocksByStoryTargs()
    {
        // Past the last scene there is no element and so no target. The list stays empty, and
        // ShowStoryLocks turns to the fallback.
        foreach (var target in Datas.Story.Scenes.ElementAtOrDefault(Modeler.Game.StoryNextId)?.Targets.All ?? [])
        {
            if (target.Stuff.ToModel().Lvl < target.Lvl)
                _lockStuffs.Add(target.Stuff);
        }
    }

    /// <summary>When the story waits for any progress, the lowest stuff is shown, each until its next tier.</summary>
    private void FillLocksInfinitevely()
    {
        // A pick leaves once it is above the tier it was picked at. Until then it keeps its place,
        // even if another stuff has become the lowest.
        _keptLocks.RemoveAll(kept => TierOf(kept.Stuff) > kept.Tier);
        foreach (var stuff in GServices.Stuffs.GetSortedStuffsByLowestLvl())
        {
            // Fills the free places from the lowest level up. With two picks kept, one more stuff
            // is added at most, and stuffs at level 0 are passed over.
            if (_keptLocks.Count < MaxKeptLocks && stuff.Lvl > 0 && !_keptLocks.Exists(kept => kept.Stuff == stuff))
                _keptLocks.Add((stuff, TierOf(stuff)));
        }

        _lockStuffs.AddRange(_keptLocks.Select(kept => kept.Stuff.Id));
    }

    private void SyncImagesWithLocks()
    {
        // With two locks, buttons 0 and 1 get icons and 2 to 4 are hidden. Icons are drawn for the
        // first five locks.
        for (var i = 0; i < Slots; i++)
        {
            _buttons[i].SetActive(i < _lockStuffs.Count);
            if (i < _lockStuffs.Count)
                _images[i].Sprite = Datas.Stuffs.GetStuffIcon(_lockStuffs[i]);
        }
    }
}
