/*
 * Collects free rewards and answers screens that open over the game. Act calls Answer when a
 * screen is active and otherwise tries Collect first, while Earn polls IsRewardEscaping to cut a
 * hold short. Source is set before the taps that pay, because RunRecord reads it on the frames
 * those taps step through.
 */
namespace Dovik.Tools;

// Taking what is free, and turning down what is not.
public sealed partial class ScriptedPlayer
{
    private const float NoticeSecs = 6;

    /// <summary>
    /// Keeps a screen that takes several tries to close from being reported more than once.
    /// </summary>
    private AScreen? _lastTurnedDown;
    private double? _rewardSeenAt;

    private static UIMainScreen Hud => UIRoot.Main;

    private static UIIcon OfferIcon(EOfferId id) => Hud.OffersIconsPanel.GetBaseIcon(id);

    private static bool IsOffered(EOfferId id) => OfferIcon(id).State == EIconState.Showing;

    /// <summary>A bubble or a gift is worth breaking off a hold only once it has been up for a while.</summary>
    private bool IsRewardEscaping()
    {
        var isUp = Hud.MoneyBubble.IsTappable || IsOffered(EOfferId.Gift);
        // Keeps the first sighting while a reward is up and forgets it otherwise. Seen at 100, it
        // is escaping once the clock passes 106; with null the comparison below is false.
        _rewardSeenAt = isUp ? _rewardSeenAt ?? Time.RealNow : null;
        return Time.RealNow - _rewardSeenAt > NoticeSecs;
    }

    private bool Collect()
    {
        // Act comes here with no screen active, so the same screen opening later counts as a new
        // interruption.
        _lastTurnedDown = null;
        _rewardSeenAt = null;
        // Stops at the first reward taken; the next call looks for another.
        return (Hud.MoneyBubble.IsTappable && Take(EMoneySource.Bubbles, Hand.Find(Hud.MoneyBubble, "Bubble")))
            || (IsOffered(EOfferId.Gift) && Take(EMoneySource.Gifts, OfferIcon(EOfferId.Gift)))
            || (Hud.TopPanel.SubsBar.IsRewardMode && Take(EMoneySource.Subs, Hud.TopPanel.SubsBar))
            || (!Model.IsFireboostGiftActivated && IsOffered(EOfferId.Fireboost)
                && Take(EMoneySource.Gifts, OfferIcon(EOfferId.Fireboost)))
            || TakeTaskRewards()
            || TakeShopGifts();
    }

    private bool Take(EMoneySource source, IElement? button)
    {
        Source = source;
        // Checking reach first passes over a covered button at once, where Hand.Tap would wait for
        // it.
        return button != null && game.CanTap(button.Node) && _hand.Tap(button);
    }

    private bool TakeTaskRewards()
    {
        var (button, screen) = (Hud.TasksPanel.Button, UIRoot.TasksScreen);
        // Open comes last because it taps and steps the game.
        if (!Model.Tasks.Any(task => task.IsRewardWaiting) || !game.CanTap(button.Node) || !Open(button, screen))
            return false;

        Source = EMoneySource.Tasks;
        for (var slot = 0; slot < Model.Tasks.Length; slot++)
        {
            if (Model.Tasks[slot].IsRewardWaiting && Hand.Find(screen, $"Task{slot}") is { } row)
                _hand.Tap(row, "Take");
        }

        Close(screen);
        return true;
    }

    private bool TakeShopGifts()
    {
        var (button, screen) = (Hud.DonateShopOpenButton, UIRoot.DonateShopScreen);
        var isWaiting = Consts.SPECIAL.UseExtendedDonateShop
            && (Model.IsShopGiftMoneyReady || Model.IsShopGiftGoldReady);
        if (!isWaiting || !game.CanTap(button.Node) || !Open(button, screen))
            return false;

        Source = EMoneySource.Gifts;
        // Either gift may be missing, so a miss is ignored and the screen is still closed.
        _hand.TapInList(screen, "MoneyGift", "Take");
        _hand.TapInList(screen, "GoldGift", "Take");
        Close(screen);
        return true;
    }

    private void Answer(AScreen screen)
    {
        if (screen == UIRoot.OfflineIncomeScreen)
            Source = EMoneySource.Away;
        else if (screen == UIRoot.AreaMoneyRewardScreen)
            Source = EMoneySource.Moving;
        else if (IsUninvited(screen) && screen != _lastTurnedDown)
            EvInterrupted?.Invoke((_lastTurnedDown = screen).Node.Name);

        // Reward screens are accepted; others are closed or put off, and "Take" is the last
        // resort.
        var button = screen is UIMoneyRewardScreen or UIGiftGoldScreen or UIFireboostGiftScreen
            ? Hand.Find(screen, "Take")
            : Hand.Find(screen, "Close") ?? Hand.Find(screen, "Later") ?? Hand.Find(screen, "Take");
        // A missing button fails without stepping a frame, so time must be moved on here or the
        // same state would come round again.
        if (!_hand.Tap(button))
            game.Step();
    }

    private static bool IsUninvited(AScreen screen) => screen is not (UIMoneyRewardScreen or UIGiftGoldScreen
        or UIFireboostGiftScreen or UIStuffsScreen or UITasksScreen or UIBoostersScreen or UIAreaScreen
        or UIDonateShopScreen or UILongBoostScreen or UIOfflineBoostScreen or UIGameRestartScreen);
}
