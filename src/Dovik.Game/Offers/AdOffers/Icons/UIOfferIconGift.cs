namespace Dovik.Game.Offers;

/// <summary>A free gift. What is in it is settled at the tap, and paid by the screen that shows it.</summary>
public sealed class UIOfferIconGift() : UIOfferIcon(EOfferId.Gift, Heads.Free, "gift")
{
    private float _customMoneyReward;
    private int _customGoldReward;
    private int _giftsAfterLastGold;

    /// <summary>Fixes the next gifts. Gold comes first; money below 0 means the usual sum, but never gold.</summary>
    public void SetCustomReward(float money, int gold)
    {
        _customMoneyReward = money;
        _customGoldReward = gold;
    }

    public void ResetCustomReward() => SetCustomReward(0, 0);

    public override void OnTap()
    {
        if (_customGoldReward > 0)
            GiveGold(_customGoldReward);
        else if (_customMoneyReward > 0)
            GiveMoney(_customMoneyReward);
        else if (_customMoneyReward == 0 && GiftRules.IsGoldGift(_giftsAfterLastGold))
            GiveGold(GiftRules.GetGoldReward());
        else
            GiveMoney(GiftRules.GetMoneyReward());

        EcsUtil.Create(new OfferHideCmd(Id));
        EcsUtil.Create(new OfferResultEvent(Id, OfferResultEvent.EResult.Accept, DeniesBefore: -1));
    }

    private void GiveMoney(float money)
    {
        UIRoot.GiftMoneyScreen.RequestShow(money);
        Modeler.QA.MoneyRewardGifts += money;
        _giftsAfterLastGold++;
    }

    private void GiveGold(int gold)
    {
        UIRoot.GiftGoldScreen.RequestShow(gold);
        Modeler.QA.GiftsGoldCount++;
        _giftsAfterLastGold = 1;
    }
}
