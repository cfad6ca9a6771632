namespace Dovik.Game.Offers;

public sealed class UIDonateGoldAdItem : AShopFreeItem
{
    public UIDonateGoldAdItem()
        : base("gold-1") => AddAdButton(AcquireReward);

    protected override string AmountText => GoldText(Gold);

    private static int Gold => GServices.Gold.GetReward(isForAd: false);

    private void AcquireReward()
    {
        var gold = Gold;
        GServices.Gold.Earn(gold, GoldService.EEarnSource.Ad);
        EcsUtil.Create(new AdWatchedEvent(EAdType.ForGoldDonateShop));
        ShopKit.CelebrateGold(Foot, ParticlesCount);
        Modeler.QA.GoldRewardAds += gold;
    }
}
