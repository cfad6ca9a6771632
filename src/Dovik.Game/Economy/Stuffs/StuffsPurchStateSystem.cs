namespace Dovik.Game.Economy;

/// <summary>Keeps every stuff's purchase state current, with at most one change event per stuff and run.</summary>
public sealed class StuffsPurchStateSystem : ASystem
{
    // Static, because a purchase reports here before this system has its turn.
    private static readonly bool[] EventRequests = new bool[StuffExt.IdsCount];

    private readonly EcsFilter<AreaChangedEvent> _areaChanged = Filter<AreaChangedEvent>();
    private readonly EcsFilter<StorySceneEndedEvent> _storyEnded = Filter<StorySceneEndedEvent>();
    private readonly EcsFilter<UpgradePurchasedEvent> _upgradesPurchased = Filter<UpgradePurchasedEvent>();

    /// <summary>Updates the states at once, so that the run's next command is judged on the money left.</summary>
    public static void OnStuffPurchased(ModelStuff purchased)
    {
        foreach (var stuff in Modeler.Game.Stuffs)
        {
            Update(stuff);

            // A lock shows the levels of other stuffs, which may just have changed.
            if (stuff == purchased || !stuff.IsPurchGroup || !stuff.IsPurchStory)
                EventRequests[(int)stuff.Id] = true;
        }
    }

    public override void Init() => UpdateAndAnnounceAll();

    public override void Run()
    {
        if (!_areaChanged.IsEmpty || AreCostsChanged())
            UpdateAndAnnounceAll();

        var areLocksChanged = !_storyEnded.IsEmpty;
        foreach (var stuff in Modeler.Game.Stuffs)
        {
            if (areLocksChanged || StuffPurchState.IsOutdatedByMoney(stuff))
                Update(stuff);

            if (EventRequests[(int)stuff.Id])
                Ecs.Create(new StuffPurchStateChangedEvent(stuff.Id));
        }

        Array.Clear(EventRequests);
    }

    private static void Update(ModelStuff stuff) => EventRequests[(int)stuff.Id] |= StuffPurchState.Update(stuff);

    private static void UpdateAndAnnounceAll()
    {
        foreach (var stuff in Modeler.Game.Stuffs)
            StuffPurchState.Update(stuff);
        Array.Fill(EventRequests, true);
    }

    private bool AreCostsChanged()
    {
        foreach (var purchase in _upgradesPurchased)
        {
            if (purchase.Id == EUpgradeId.StuffsCost)
                return true;
        }

        return false;
    }
}
