/*
 * Takes the passed seconds off both gift cooldowns, which live in the saved model, and tells the
 * open shop to redraw a gift that is still cooling or has just become ready. Taking a gift and
 * restarting its cooldown is done by UIDonateShopGiftItem; the badge picks that up at the next Run
 * with time passed.
 */
namespace Dovik.Game.Offers;

/// <summary>Brings the shop's two gifts back after their cooldowns, and counts them on the HUD's button.</summary>
public sealed class DonateShopGiftsSystem : ATimedOfferSystem<DonateShopGiftTimerTag>
{
    /// <summary>
    /// No real count is -1, so the first UpdateBadge sets the badge even for zero gifts.
    /// </summary>
    private int _cacheReadyGiftsCount = -1;

    private static UIDonateShopOpenButton Button => UIRoot.Main.DonateShopOpenButton;

    public override void Init()
    {
        Button.SetVisible(Consts.SPECIAL.UseExtendedDonateShop);
        if (!Consts.SPECIAL.UseExtendedDonateShop)
        {
            TurnOff();
            return;
        }

        StartTimer();
        UpdateBadge();
    }

    public override void Run()
    {
        var secs = TakePassedSecs();
        if (secs == 0)
            return;

        if (TryCoolDown(ref Game.IsShopGiftMoneyReady, ref Game.ShopGiftMoneyCdSecs, secs))
            UIRoot.DonateShopScreen.UpdateMoneyGiftStateIfScreenShown();
        if (TryCoolDown(ref Game.IsShopGiftGoldReady, ref Game.ShopGiftGoldCdSecs, secs))
            UIRoot.DonateShopScreen.UpdateGoldGiftStateIfScreenShown();
        UpdateBadge();
    }

    /// <summary>
    /// Returns true while the gift was cooling, including the step that ends it, so the shop
    /// redraws both the countdown and the change to ready. With 5 seconds left and 8 passed, the
    /// clamp gives exactly 0 and the gift is ready.
    /// </summary>
    private static bool TryCoolDown(ref bool isReady, ref float secsLeft, float secs)
    {
        if (isReady)
            return false;

        secsLeft = MathF.Max(secsLeft - secs, 0);
        isReady = secsLeft == 0;
        if (isReady)
            AnalEventer.LogDonateShopGift(AnalEventer.EDonateShopGiftAction.Refreshed);
        return true;
    }

    private void UpdateBadge()
    {
        var count = (Game.IsShopGiftMoneyReady ? 1 : 0) + (Game.IsShopGiftGoldReady ? 1 : 0);
        if (count != _cacheReadyGiftsCount)
            Button.SetIndicatorValue(_cacheReadyGiftsCount = count);
    }
}
