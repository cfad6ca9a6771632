namespace Dovik.Game.Offers;

/// <summary>Sets up the unfinished purchase offers at the start, and the new ones in each new area.</summary>
public sealed class DonateOfferFillSystem : ASystem
{
    private static readonly string[] CondSystems =
    [
        nameof(DonateOfferCondAreaProgressMoreThanSystem),
        nameof(DonateOfferCondDonateSumBeforeAreaSystem),
        nameof(DonateOfferCondDonateSpecificSystem),
        nameof(DonateOfferCondOfferShownSystem),
        nameof(DonateOfferCondSecsSinceAreaStartSystem),
        nameof(DonateOfferCondAdWatchedSystem),
        nameof(DonateOfferCondLogicSystem),
    ];

    private readonly EcsFilter<AreaChangedEvent> _areaChangedFilter = Filter<AreaChangedEvent>();

    public override void Init()
    {
        CreateOffers();

        // The game may have been saved between a condition's change and the run that would have acted on it.
        Ecs.Create<DonateOfferCondChangedEvent>();
    }

    public override void Run()
    {
        if (_areaChangedFilter.IsEmpty)
            return;

        GServices.DonateOffers.Fill(resetModels: true);
        CreateOffers();
        foreach (var name in CondSystems)
            EcsUtil.TurnSystem(name, true);
    }

    private static void CreateOffers()
    {
        foreach (var (index, model) in Modeler.Game.DonateOffers.Index())
        {
            if (model.State == EDonateOfferState.Hide)
                continue;

            var offer = new DonateOfferData(Modeler.Game.Area, index);
            Ecs.Create(offer);
            if (model.State is EDonateOfferState.Shown or EDonateOfferState.LastChanceRequest)
                UIRoot.Main.LongIconsPanel.ShowDonateOfferIcon(offer.Data.ProdId);
        }
    }
}
