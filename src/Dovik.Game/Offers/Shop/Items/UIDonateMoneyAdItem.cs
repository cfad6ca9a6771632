/*
 * Shows the money an ad pays at present and, once the ad is watched, pays it, reports the ad and
 * plays the effect.
 */
namespace Dovik.Game.Offers;

public sealed class UIDonateMoneyAdItem : AShopFreeItem
{
    public UIDonateMoneyAdItem()
        : base("money-2", isGold: false) => AddAdButton(AcquireReward);

    protected override float Amount => GServices.Money.GetRewardAd();

    private void AcquireReward()
    {
        // Kept, so that the tally adds what was paid.
        var money = Amount;
        GServices.Money.Change(money, isReward: true);
        EcsUtil.Create(new AdWatchedEvent(EAdType.ForMoneyDonateShop));
        OfferEffects.Celebrate(ERewardType.Money, Foot, OfferEffects.AdParticles);
        Modeler.QA.MoneyRewardAds += money;
    }
}
