namespace Dovik.Game.Economy;

/// <summary>Gives the housewarming money once in each new area: after the arrival scene, where there is one.</summary>
public sealed class AreaMoneyRewardSystem : ASystem
{
    private readonly EcsFilter<AreaChangedEvent> _areaChangedFilter = Filter<AreaChangedEvent>();
    private readonly EcsFilter<StorySceneEndedEvent> _storyEndedFilter = Filter<StorySceneEndedEvent>();

    public override void Run()
    {
        var game = Modeler.Game;
        var hasArrived = GameSettings.IsStoryShowing ? !_storyEndedFilter.IsEmpty : !_areaChangedFilter.IsEmpty;
        if (!hasArrived || game.AreaRewardGiven || game.Area == 0)
            return;

        var amount = GServices.Money.GetRewardForAreaChange(game.Area);
        UIRoot.AreaMoneyRewardScreen.RequestShow(amount);
        Modeler.QA.MoneyRewardAreaCurr += amount;
        game.AreaRewardGiven = true;
    }
}
