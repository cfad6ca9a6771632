/*
 * Shows the gold an ad pays at present and, once the ad is watched, earns it, reports the ad and
 * plays the effect.
 */
namespace Dovik.Game.Offers;

public sealed class UIDonateGoldAdItem : AShopFreeItem
{
    public UIDonateGoldAdItem()
        : base("gold-1", isGold: true) => AddAdButton(AcquireReward);

    protected override float Amount => Gold;

    private static int Gold => GServices.Gold.GetReward(isForAd: false);

    private void AcquireReward()
    {
        // Read once, so that the gold earned and the gold tallied are the same.
        var gold = Gold;
        GServices.Gold.Earn(gold, GoldService.EEarnSource.Ad);
        EcsUtil.Create(new AdWatchedEvent(EAdType.ForGoldDonateShop));
        OfferEffects.Celebrate(ERewardType.Gold, Foot, OfferEffects.AdParticles);
        Modeler.QA.GoldRewardAds += gold;
    }
}
