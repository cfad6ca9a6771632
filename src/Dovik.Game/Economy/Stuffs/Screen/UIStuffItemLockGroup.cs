namespace Dovik.Game.Economy;

/// <summary>The icons of the stuff that holds a row back. Each leads to its own row.</summary>
public sealed class UIStuffItemLockGroup : Component
{
    private const int Slots = 5;
    private const int MaxKeptLocks = 3;

    private readonly Image[] _images = [.. Enumerable.Range(0, Slots).Select(_ => new Image().Sized(58))];
    private readonly UIButtonExtended[] _buttons;
    private readonly List<EStuffId> _lockStuffs = [];
    private readonly List<(ModelStuff Stuff, int Tier)> _keptLocks = [];

    public UIStuffItemLockGroup()
    {
        _buttons = [.. _images.Select((image, index) =>
            Kit.Tappable(() => OnLockIconTap(index), Kit.Patch(Theme.Track, 16).Sized(72, 62), image).Sized(80, 64))];
        this.Sized(UIStuffItem.InfoWidth, 64).With(Kit.Row(gap: 0, [Kit.Icon("lock", 48), .. _buttons]).Pivoted(0, 0.5f).Left());
    }

    public void OnInit() => _keptLocks.Clear();

    public void Hide() => SetActive(false);

    /// <summary>A stuff may not get a whole tier ahead of the others of its group.</summary>
    public void ShowGroupLocks(ModelStuff model)
    {
        var tierStart = TierOf(model) * Consts.AREA.LVLS_IN_TIER;
        Show(Modeler.Game.Stuffs
            .Where(other => other.Id.ToType() == model.Id.ToType() && other.Lvl < tierStart)
            .Select(other => other.Id));
    }

    public void ShowStoryLocks()
    {
        var targets = Datas.Story.Scenes.ElementAtOrDefault(Modeler.Game.StoryNextId)?.Targets.All ?? [];
        var unmet = targets.Where(target => target.Stuff.ToModel().Lvl < target.Lvl).Select(target => target.Stuff).ToList();
        Show(unmet.Count > 0 ? unmet : KeepLowestStuffs());
    }

    public void OnLockIconTap(int index)
    {
        if (index >= _lockStuffs.Count)
        {
            UIRoot.Screener.CloseActive();
            return;
        }

        var screen = UIRoot.StuffsScreens[(int)_lockStuffs[index].ToType()];
        screen.OnShowTap();
        screen.ScrollToStuff(_lockStuffs[index]);
    }

    private static int TierOf(ModelStuff stuff) => stuff.Lvl / Consts.AREA.LVLS_IN_TIER;

    /// <summary>When the story waits for progress in general, the lowest stuff is shown, each until its next tier.</summary>
    private IEnumerable<EStuffId> KeepLowestStuffs()
    {
        _keptLocks.RemoveAll(kept => TierOf(kept.Stuff) > kept.Tier);
        foreach (var stuff in GServices.Stuffs.GetSortedStuffsByLowestLvl())
        {
            if (_keptLocks.Count < MaxKeptLocks && stuff.Lvl > 0 && !_keptLocks.Exists(kept => kept.Stuff == stuff))
                _keptLocks.Add((stuff, TierOf(stuff)));
        }

        return _keptLocks.Select(kept => kept.Stuff.Id);
    }

    private void Show(IEnumerable<EStuffId> locks)
    {
        _lockStuffs.Clear();
        _lockStuffs.AddRange(locks);
        for (var i = 0; i < Slots; i++)
        {
            _buttons[i].SetActive(i < _lockStuffs.Count);
            if (i < _lockStuffs.Count)
                _images[i].Sprite = Datas.Stuffs.GetStuffIcon(_lockStuffs[i]);
        }

        SetActive(true);
    }
}
