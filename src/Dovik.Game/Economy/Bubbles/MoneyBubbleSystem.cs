/*
 * Alternates between waiting and a live bubble, with one generator entity holding both the phase
 * and its clock. Run spawns a bubble when the wait is over, and otherwise lets RunLiveBubble end
 * it by timeout or by a tap. The outcome goes to the interface as events, and a catch is also paid
 * straight into the money and gold services.
 */
namespace Dovik.Game.Economy;

/// <summary>Sends up a bubble every so often, and pays for one that is caught in time.</summary>
public sealed class MoneyBubbleSystem : ASystem
{
    private readonly EcsFilter<MoneyBubbleTapCmd> _tapCmdsFilter = Filter<MoneyBubbleTapCmd>();
    private Entity _generator;

    private static MoneyBubbleSection Config => Consts.MONEY_BUBBLE;

    private float PassedSecs => _generator.Get<TimePassedData>().PassedSecs;

    public override void Init() => _generator = Ecs.Create<MoneyBubbleGenData>().Set<TimePassedData>();

    public override void Run()
    {
        if (_generator.Get<MoneyBubbleGenData>().IsActive)
        {
            RunLiveBubble();
        }
        else if (PassedSecs >= Config.SECS_BETWEEN)
        {
            StartPhase(isActive: true);
            Ecs.Create<MoneyBubbleSpawnEvent>();
        }
    }

    private void RunLiveBubble()
    {
        if (PassedSecs >= Config.SECS_LIFE)
        {
            StartPhase(isActive: false);
            Ecs.Create<MoneyBubbleMissedEvent>();
            // A missed bubble stops here, with no reward and no progress event.
            return;
        }

        foreach (var tap in _tapCmdsFilter.Entities)
        {
            CreateReward();
            StartPhase(isActive: false);
            tap.Destroy();
        }

        // For a life of 10 seconds, 4 seconds passed gives 0.4.
        Ecs.Create(new MoneyBubbleTimeProgressEvent(PassedSecs / Config.SECS_LIFE));
    }

    /// <summary>
    /// Changing the phase also restarts the clock, so the wait is counted from the end of the last
    /// bubble and not from its start.
    /// </summary>
    private void StartPhase(bool isActive) => _generator.Set(new MoneyBubbleGenData(isActive)).Set<TimePassedData>();

    /// <summary>
    /// Pays either gold or money, and the other amount stays 0, by which the view tells which one
    /// to show.
    /// </summary>
    private static void CreateReward()
    {
        var isGold = Rand.Value <= Config.GOLD_CHANCE;
        var gold = isGold ? Config.GOLD_BY_AREA.ByIndexOrLast(Modeler.Game.Area) : 0;
        var money = isGold ? 0 : GetMoneyReward();

        GServices.Gold.Earn(gold, GoldService.EEarnSource.Bubble);
        GServices.Money.Change(money, isReward: true);
        Ecs.Create(new MoneyBubbleCaughtEvent(money, gold));
        Modeler.QA.MoneyRewardBubbles += money;
        Modeler.QA.GoldRewardBubbles += gold;
    }

    /// <summary>
    /// The last factor is applied once for each area: at 0.9, area 0 gets the full reward and area
    /// 2 gets 0.81 of it.
    /// </summary>
    private static float GetMoneyReward() =>
        GServices.Money.GetReward(isAd: false)
        * Config.MONEY_REWARD_K
        * EUpgradeId.MoneyBubble.ToModel().Value
        * MathF.Pow(Consts.OFFERS.GIFTS_AND_BUBBLES_DOWN_K, Modeler.Game.Area);
}
