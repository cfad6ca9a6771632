/*
 * One class serves both gifts, with _isGold choosing the model fields, the amount and the
 * cooldown. The card does not count time: DonateShopGiftsSystem lowers the seconds in the model,
 * and UpdateState has to be called for the card to show it. A tap pays, starts the cooldown and
 * redraws at once.
 */
namespace Dovik.Game.Offers;

/// <summary>Free money or free gold, which comes back after a cooldown.</summary>
public sealed class UIDonateShopGiftItem : AShopFreeItem
{
    private readonly bool _isGold;
    private readonly UIButtonExtended _takeButtonGO;
    private readonly Image _cooldownTimerGO = Kit.Patch(Theme.Track, 30).Fill(4);
    private readonly Label _cooldownText = Kit.Text(Inside - 20, 38).Colored(Theme.Muted);

    public UIDonateShopGiftItem(bool isGold)
        : base(isGold ? "chest" : "gift", isGold)
    {
        _isGold = isGold;
        var takeText = Kit.Caption(Inside - 44, Theme.BodyText).Keyed("SHOP_TAKE");
        _takeButtonGO = Kit.Button(Theme.Buy, OnTakeTap, takeText).Fill();
        Foot.With(_takeButtonGO.Named("Take"), _cooldownTimerGO.Named("Cooldown").With(_cooldownText));
    }

    public bool IsReady => _isGold ? Game.IsShopGiftGoldReady : Game.IsShopGiftMoneyReady;

    public float CdSecs => _isGold ? Game.ShopGiftGoldCdSecs : Game.ShopGiftMoneyCdSecs;

    protected override float Amount => _isGold ? Gold : Money;

    private static ModelGame Game => Modeler.Game;

    /// <summary>
    /// Rounded after the multiplier, so that the card shows the whole number it pays: 25 gold at
    /// 1.5 gives 37.5 before rounding.
    /// </summary>
    private static int Gold =>
        (GServices.Gold.GetReward(isForAd: false) * Consts.OFFERS.ShopGiftGoldRewardK).RoundToInt();

    private static float Money => GServices.Money.GetReward(isAd: false) * Consts.OFFERS.ShopGiftMoneyRewardK;

    public void UpdateState()
    {
        _takeButtonGO.SetActive(IsReady);
        _cooldownTimerGO.SetActive(!IsReady);
        if (!IsReady)
            _cooldownText.Text = CdSecs.StrTime(withHours: true);
    }

    /// <summary>
    /// Does not check IsReady itself; it relies on UpdateState hiding the button during the
    /// cooldown.
    /// </summary>
    private void OnTakeTap()
    {
        if (_isGold)
        {
            GServices.Gold.Earn(Gold, GoldService.EEarnSource.Gift);
            Game.IsShopGiftGoldReady = false;
            // Has to be set along with the ready flag: with 0 seconds left, the next cooldown step
            // would make the gift ready again.
            Game.ShopGiftGoldCdSecs = Consts.OFFERS.ShopGiftGoldCdSecs;
        }
        else
        {
            GServices.Money.Change(Money, isReward: true);
            Game.IsShopGiftMoneyReady = false;
            Game.ShopGiftMoneyCdSecs = Consts.OFFERS.ShopGiftMoneyCdSecs;
        }

        // Hides the button now and not at the next cooldown step, so a second tap cannot pay
        // again.
        UpdateState();
        Audios.Instance.MoneyReward.Play();
        AnalEventer.LogDonateShopGift(AnalEventer.EDonateShopGiftAction.Taken);
    }
}
