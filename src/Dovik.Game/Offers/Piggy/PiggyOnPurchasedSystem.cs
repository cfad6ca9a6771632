namespace Dovik.Game.Offers;

/// <summary>Refreshes the shop once a bought piggy bank has been replaced by the next.</summary>
public sealed class PiggyOnPurchasedSystem : ASystem
{
    private readonly EcsFilter<DonateMadeEvent> _donates = Filter<DonateMadeEvent>();

    public override void Run()
    {
        if (PiggyBank.IsBoughtIn(_donates))
            UIRoot.DonateShopScreen.OnPiggyPurchased();
    }
}
