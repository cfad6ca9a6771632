/*
 * Queues stuffs whose purchase brings a new look and switches them pack by pack. Run enqueues
 * purchases, releases a pack through Dequeue, then advances it in the same run. IsQueuedOrGoing
 * stays true until Dequeue finds both the queue and the running switches empty, and the run that
 * clears it calls Finish. A playing boost or an open screen holds back new packs, but switches
 * already under way go on.
 */
namespace Dovik.Game.Scenery;

/// <summary>Turns purchases into a show: new looks come in pack by pack, once no screen is in the way.</summary>
public sealed partial class StuffsSwitchSystem : ASystem
{
    private const float DELAY_AFTER_SCREENS_CLOSE = 0.5f;

    private readonly EcsFilter<StuffPurchasedEvent> _purchasedFilter = Filter<StuffPurchasedEvent>();
    private readonly EcsFilter<StuffSwitchGoingData> _switchesFilter = Filter<StuffSwitchGoingData>();

    /// <summary>It starts out with the opening show.</summary>
    private readonly SortedSet<EStuffId> _queue =
    [
        EStuffId.House, EStuffId.Car, EStuffId.Yard, EStuffId.Statue,
        EStuffId.Cam, EStuffId.Tripod, EStuffId.Mic, EStuffId.Light,
    ];

    private EStuffId? _queuedReact;
    private bool _isFirstSwitches;
    private double _nextDequeueTime;

    static StuffsSwitchSystem() => Boot.OnReset(() => IsQueuedOrGoing = false);

    public static bool IsQueuedOrGoing { get; private set; }

    public override void Init()
    {
        IsQueuedOrGoing = _isFirstSwitches = true;
        World.Stuffs.Area.SyncArea();
        // These four are not in the opening queue, so they show at once without a switch.
        foreach (var stuff in (EStuffId[])[EStuffId.Clothes, EStuffId.Hair, EStuffId.Watch, EStuffId.Road])
            World.Stuffs.GetBestVariant(World.Stuffs.GetObject(stuff))?.StartShow();
    }

    public override void Run()
    {
        Enqueue();
        if (!IsQueuedOrGoing)
            return;

        Dequeue();
        ProcessGoings();
        if (!IsQueuedOrGoing)
            Finish();
    }

    private static IEnumerator<Wait> CrPlayHello()
    {
        yield return Wait.While(() => UIRoot.Screener.IsAnyShown);
        World.Dovik.PlayHello();
    }

    private void Enqueue()
    {
        foreach (var (stuff, newLvl) in _purchasedFilter)
        {
            // Level 1 is the purchase itself, and each multiple of LVLS_IN_TIER starts a tier.
            var isNewLook = newLvl <= 1 || newLvl % Consts.AREA.LVLS_IN_TIER == 0;
            // Add comes last because it changes the queue; it returns false for a stuff already
            // waiting, which needs no second switch.
            if (!isNewLook || stuff.ToType() == StuffType.Skill || !_queue.Add(stuff))
                continue;

            if (stuff is EStuffId.House or EStuffId.Car or EStuffId.Clothes or EStuffId.Hair)
                _queuedReact = stuff;
            IsQueuedOrGoing = true;
        }
    }

    private void Dequeue()
    {
        if (World.Dovik.IsBoostPlaying)
            return;
        if (!World.Dovik.IsIdlePlaying)
            World.Dovik.PlayIdle(true);

        var sound = Audios.Instance.StuffSwitch;
        if (UIRoot.Screener.IsScreenShown)
        {
            sound.StopLongSwitch();
            // Pushed on in each run with a screen open, so the half second counts from when the
            // last screen closes.
            _nextDequeueTime = Time.Now + DELAY_AFTER_SCREENS_CLOSE;
            return;
        }

        if (Time.Now < _nextDequeueTime || !_switchesFilter.IsEmpty)
            return;
        if (_queue.Count == 0)
        {
            IsQueuedOrGoing = false;
            return;
        }

        ReleasePack();
        sound.PlaySingleSwitch();
        if (_queue.Count == 0)
            sound.StopLongSwitch();
        else
            sound.StartLongSwitch();
    }

    private void Finish()
    {
        if (World.Dovik.IsIdlePlaying)
            World.Dovik.PlayIdle(false);

        // The opening show ends in the hello even if a reaction was queued meanwhile; that
        // reaction is dropped below.
        if (_isFirstSwitches)
            CoroutsHolder.Launch(CrPlayHello());
        else if (_queuedReact is { } stuff)
            World.Dovik.PlayReactAnim(stuff);

        _isFirstSwitches = false;
        _queuedReact = null;
    }
}
