/*
 * Plays icon flights one at a time and reports their midpoint and end to the caller. The public
 * methods choose an icon and a target, and Launch queues them as a Flight. FlyNext animates the
 * head of the queue if the overlay is free, and OnFlightEnded removes it, runs its callbacks and
 * moves on.
 */
namespace Dovik.Game.UI;

/// <summary>Spins a reward's icon in the middle of the screen and throws it to its place on the HUD.</summary>
public sealed partial class UIFlyingIconsOverlay : AOverlay
{
    // The first is in the air. The others wait their turn, so that each gets its callbacks.
    private readonly Queue<Flight> _flights = [];
    private Sequence? _sequence;

    /// <summary>Skips the flights, and calls back at once.</summary>
    public bool IsDebugMode { get; set; }

    private static Vector2 MoneyTarget => UIRoot.Main.TopPanel.FlyingIconTweenTargMoney.WorldPosition;

    private static Vector2 SuppliesTarget => UIRoot.Main.SuppliesIconsPanel.FlyingIconTweenTarg.WorldPosition;

    private static Vector2 BoostersTarget => UIRoot.Main.BoostersButton.Node.WorldPosition;

    private static Vector2 LongIconsTarget => UIRoot.Main.LongIconsPanel.FlyingIconTweenTarg.WorldPosition;

    /// <summary>
    /// A rewind flies to the money counter, other supplies to the panel of running supplies.
    /// </summary>
    public void ShowSupplyActivated(ESupplyId supplyId, Action? cbHalf) =>
        ShowSupply(supplyId, supplyId.IsRewind ? MoneyTarget : SuppliesTarget, cbHalf, cbEnd: null);

    public void ShowSupplyPurchased(ESupplyId supplyId, Action? cbHalf, Action? cbEnd) =>
        ShowSupply(supplyId, BoostersTarget, cbHalf, cbEnd);

    /// <summary>Flies the supplies one after another: <paramref name="cbHalf"/> for each, and one end.</summary>
    public void ShowSupplyPurchased(IEnumerable<ESupplyId> supplyIds, Action? cbHalf, Action? cbEnd)
    {
        // Copied into a queue, so the caller's sequence is read once, before the first flight.
        var waiting = new Queue<ESupplyId>(supplyIds);
        ShowNext();

        // Serves as the end callback of each flight. For two supplies it runs three times: it
        // flies the first, then the second, then finds the queue empty and calls cbEnd. An empty
        // list calls cbEnd at once.
        void ShowNext()
        {
            if (waiting.TryDequeue(out var supplyId))
                ShowSupplyPurchased(supplyId, cbHalf, ShowNext);
            else
                cbEnd?.Invoke();
        }
    }

    public void ShowSupply(ESupplyId supplyId, Vector2 targetWorldPos, Action? cbHalf, Action? cbEnd)
    {
        // Fireboost has no flying icon, so its callbacks run at once, without waiting for queued
        // flights. The default icon is not drawn.
        if (supplyId == ESupplyId.Fireboost)
            new Flight(default, targetWorldPos, cbHalf, cbEnd).Land();
        else
            Launch(new Flight(FlyingIconsSettingsAsset.Get(supplyId), targetWorldPos, cbHalf, cbEnd));
    }

    public void ShowReward(Action? cbHalf) =>
        Launch(new Flight(FlyingIconsSettingsAsset.GetReward(), MoneyTarget, cbHalf, cbEnd: null));

    public void ShowSpecialDonate(EDonateType type, Action? cbHalf) =>
        Launch(new Flight(FlyingIconsSettingsAsset.Get(type), LongIconsTarget, cbHalf, cbEnd: null));

    /// <summary>Ends every flight on the spot, so that no reward is left in the air.</summary>
    public void LandAll()
    {
        // Checked afresh each time, because a callback may launch more: landing one supply of a
        // purchased batch queues the next, which is landed here too.
        while (_flights.Count > 0)
            OnFlightEnded();
    }

    public override void Show()
    {
        UIRoot.Screener.SetCustomShowing(true);
        base.Show();
    }

    public override void Close()
    {
        base.Close();
        UIRoot.Screener.SetCustomShowing(false);
    }

    /// <summary>
    /// Drops the flights without running their callbacks, unlike LandAll.
    /// </summary>
    protected override void FreeOverlay()
    {
        _sequence?.Kill();
        _flights.Clear();
    }

    private void Launch(Flight flight)
    {
        if (IsDebugMode)
        {
            flight.Land();
            return;
        }

        _flights.Enqueue(flight);
        FlyNext();
    }

    private void FlyNext()
    {
        // While a flight is showing, a new one just stays queued; OnFlightEnded calls here again.
        if (IsShown || !_flights.TryPeek(out var flight))
            return;

        _sequence = Animate(flight).OnComplete(OnFlightEnded);
        Show();
    }

    private void OnFlightEnded()
    {
        // Needed when LandAll cuts a flight short, or its sequence would play on and end a later
        // flight.
        _sequence?.Kill();
        Close();
        // Closed and dequeued before its callbacks run, so a callback that launches a flight finds
        // the overlay free and does not see the ended one at the head. If it did launch, the
        // FlyNext below does nothing.
        _flights.Dequeue().Land();
        FlyNext();
    }

    private sealed class Flight(FlyingIconsSettingsAsset.IconData icon, Vector2 target, Action? cbHalf, Action? cbEnd)
    {
        private bool _isPastHalf;

        public FlyingIconsSettingsAsset.IconData Icon => icon;

        public Vector2 Target => target;

        /// <summary>
        /// Reached from the sequence at its midpoint and again from Land; the flag lets cbHalf run
        /// once.
        /// </summary>
        public void PassHalf()
        {
            if (_isPastHalf)
                return;

            _isPastHalf = true;
            cbHalf?.Invoke();
        }

        /// <summary>
        /// A flight that ends early still gets its half callback, and before the end one.
        /// </summary>
        public void Land()
        {
            PassHalf();
            cbEnd?.Invoke();
        }
    }
}
