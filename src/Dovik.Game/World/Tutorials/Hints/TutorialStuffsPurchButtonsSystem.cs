namespace Dovik.Game.Scenery;

/// <summary>Counts how often the player has bought all there was. The buttons pulse until the second time.</summary>
public sealed class TutorialStuffsPurchButtonsSystem : ASystem
{
    private readonly EcsFilter<StuffPurchStateChangedEvent> _statesFilter = Filter<StuffPurchStateChangedEvent>();

    public bool WasAnyPurchasable { get; private set; }

    public override void Init() => TurnOffIfLearned();

    public override void Run()
    {
        if (_statesFilter.IsEmpty)
            return;

        var isAnyPurchasable = GServices.Stuffs.IsAnyPurchasable();
        if (WasAnyPurchasable && !isAnyPurchasable)
            Modeler.Game.TutorialAllWasPurchasedCount++;
        WasAnyPurchasable = isAnyPurchasable;
        TurnOffIfLearned();
    }

    private void TurnOffIfLearned()
    {
        if (Modeler.Game.TutorialAllWasPurchasedCount > 1)
            TurnOff();
    }
}
