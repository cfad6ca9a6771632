/*
 * Pays for a stage only if it is full when the command is handled, and destroys the command either
 * way. Each command is checked anew, so a second one in the same run pays only if the next stage
 * is full too.
 */
namespace Dovik.Game.Economy;

/// <summary>Rewards a full subscriber stage when the player asks, and moves on to the next.</summary>
public sealed class SubsStagesSystem : ASystem
{
    private readonly EcsFilter<SubsNextStageCmd> _nextCmds = Filter<SubsNextStageCmd>();

    public override void Run()
    {
        foreach (var cmd in _nextCmds.Entities)
        {
            if (GServices.Subs.IsStageFull)
                CompleteStage();
            cmd.Destroy();
        }
    }

    private static void CompleteStage()
    {
        var reward = GServices.Money.GetReward(isAd: false)
            * Consts.SUBS.REWARD_MONEY_K
            * EUpgradeId.SubsReward.ToModel().Value;
        UIRoot.SubsMoneyRewardScreen.RequestShow(reward);
        Modeler.QA.MoneyRewardSubs += reward;

        GServices.Subs.NextStage();
        // NextStage moves the stage bounds without raising this event, and the subscriber bar
        // needs it to redraw.
        Ecs.Create<SubsChangedEvent>();
        Ecs.Create<SubsStageRewardTakenEvent>();
    }
}
