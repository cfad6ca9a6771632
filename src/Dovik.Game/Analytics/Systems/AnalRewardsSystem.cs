/*
 * Reports caught money bubbles with a running count, and taken subscription rewards with their
 * stage.
 */
namespace Dovik.Game.Analytics;

public sealed class AnalRewardsSystem : AAnalSystem
{
    private readonly EcsFilter<MoneyBubbleCaughtEvent> _bubbles = Filter<MoneyBubbleCaughtEvent>();
    private readonly EcsFilter<SubsStageRewardTakenEvent> _subsRewards = Filter<SubsStageRewardTakenEvent>();

    public override void Run()
    {
        // Several events in one frame count as one catch.
        if (!_bubbles.IsEmpty)
            AnalEventer.LogMoneyBubbleCaught(++Counters.MoneyBubblesCaughtCount);

        if (!_subsRewards.IsEmpty)
            AnalEventer.LogSubsRewardTaken(GServices.Subs.Stage);
    }
}
