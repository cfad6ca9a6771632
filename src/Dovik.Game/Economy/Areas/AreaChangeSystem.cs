namespace Dovik.Game.Economy;

/// <summary>Moves on to the next area, once the relocation's free levels have been counted for the old one.</summary>
public sealed class AreaChangeSystem : ASystem
{
    private readonly EcsFilter<AreaChangeCmd> _cmdFilter = Filter<AreaChangeCmd>();

    public override void Run()
    {
        if (_cmdFilter.IsEmpty)
            return;

        // Only one relocation has been paid for, however many were asked for.
        _cmdFilter.DestroyAll();

        var game = Modeler.Game;
        game.Area++;
        game.AreaCurrPurchsCount = 0;
        game.AreaRewardGiven = false;
        GServices.Area.OnNextArea();

        var growth = Consts.AREA.MULTS[game.Area] / Consts.AREA.MULTS[game.Area - 1];
        foreach (var task in game.Tasks)
            task.RewardMoney *= growth;

        GServices.Gold.UpdatePiggyMax();
        Ecs.Create<AreaChangedEvent>();
    }
}
