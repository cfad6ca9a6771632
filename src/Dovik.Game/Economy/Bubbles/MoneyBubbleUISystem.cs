/*
 * Passes the bubble's events on to its view, without any state of its own. A spawn is handled
 * before progress, so the bar is reset first and then set to the current time.
 */
namespace Dovik.Game.Economy;

public sealed class MoneyBubbleUISystem : ASystem
{
    private readonly EcsFilter<MoneyBubbleSpawnEvent> _spawnFilter = Filter<MoneyBubbleSpawnEvent>();
    private readonly EcsFilter<MoneyBubbleTimeProgressEvent> _timeFilter = Filter<MoneyBubbleTimeProgressEvent>();
    private readonly EcsFilter<MoneyBubbleCaughtEvent> _catchFilter = Filter<MoneyBubbleCaughtEvent>();
    private readonly EcsFilter<MoneyBubbleMissedEvent> _missFilter = Filter<MoneyBubbleMissedEvent>();

    public override void Run()
    {
        var bubble = UIRoot.Main.MoneyBubble;
        if (!_spawnFilter.IsEmpty)
            bubble.ShowBubble();

        foreach (var time in _timeFilter)
            bubble.SyncTimeProgress(time.Progress);

        foreach (var caught in _catchFilter)
            bubble.CatchBubble(caught.RewardMoney, caught.RewardGold);

        // The view ignores this if the bubble has already left.
        if (!_missFilter.IsEmpty)
            bubble.MissBubble();
    }
}
