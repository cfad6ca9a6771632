namespace Dovik.Game.Offers;

/// <summary>Counts the money and gold offers refused in a row, which makes the next one pay more.</summary>
public sealed class OffersDeniesSystem : ASystem
{
    // Static, so that the counts outlive a game restart.
    private static MonitorData _moneyMonitor;
    private static MonitorData _goldMonitor;

    private readonly EcsFilter<OfferResultEvent> _results = Filter<OfferResultEvent>();
    private bool _isMonitorMisses = true;

    static OffersDeniesSystem() => Boot.OnReset(() => _moneyMonitor = _goldMonitor = default);

    public static int MoneyAdDeniesCount => _moneyMonitor.Misses + _moneyMonitor.Cancels;

    public static int GoldAdDeniesCount => _goldMonitor.Misses + _goldMonitor.Cancels;

    public override void Run()
    {
        foreach (var (id, result, _) in _results)
        {
            if (result == OfferResultEvent.EResult.Accept)
                _isMonitorMisses = true;

            switch (id)
            {
                // Nobody refuses a gift: the player is away, and what he misses says nothing.
                case EOfferId.Gift when result == OfferResultEvent.EResult.Miss:
                    _isMonitorMisses = false;
                    _moneyMonitor.Misses = _goldMonitor.Misses = 0;
                    break;
                case EOfferId.MoneyForAd:
                    _moneyMonitor = Count(_moneyMonitor, result);
                    break;
                case EOfferId.GoldForAd or EOfferId.ProgressiveGold:
                    _goldMonitor = Count(_goldMonitor, result);
                    break;
            }
        }
    }

    private MonitorData Count(MonitorData monitor, OfferResultEvent.EResult result) => result switch
    {
        OfferResultEvent.EResult.Accept => default,
        OfferResultEvent.EResult.Cancel => monitor with { Cancels = monitor.Cancels + 1 },
        _ => _isMonitorMisses ? monitor with { Misses = monitor.Misses + 1 } : monitor,
    };

    private record struct MonitorData(int Misses, int Cancels);
}
