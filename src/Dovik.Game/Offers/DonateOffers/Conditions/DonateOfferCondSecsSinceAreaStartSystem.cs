namespace Dovik.Game.Offers;

public sealed class DonateOfferCondSecsSinceAreaStartSystem() : ADonateOfferCondSystem(ECondType.SecsSinceAreaStart)
{
    private readonly EcsFilter<MoneyChangedEvent> _moneyFilter = Filter<MoneyChangedEvent>();

    public override void Run()
    {
        // In the run of a relocation the counter still holds the seconds of the old area.
        if (Ticks(periodSecs: 1) && !_moneyFilter.IsEmpty && !IsAreaChanged)
            EvaluateThresholds(Modeler.Analytics.SpentSecsArea);
    }
}
