namespace Dovik.Game.Offers;

public sealed class UIDonateMoneyAdItem : AShopFreeItem
{
    public UIDonateMoneyAdItem()
        : base("money-2") => AddAdButton(AcquireReward);

    protected override string AmountText => MoneyText(GServices.Money.GetRewardAd());

    private void AcquireReward()
    {
        var money = GServices.Money.GetRewardAd();
        GServices.Money.Change(money, isReward: true);
        EcsUtil.Create(new AdWatchedEvent(EAdType.ForMoneyDonateShop));
        if (Consts.SPECIAL.USE_CURRENCY_EFFECTS)
            UIRoot.CurrencyEffects.ShowMoney(Foot.WorldPosition, ParticlesCount);
        Audios.Instance.MoneyReward.Play();
        Modeler.QA.MoneyRewardAds += money;
    }
}
