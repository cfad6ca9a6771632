/*
 * Takes over the sum that OfflineRewardSystem hands to RequestShow, keeps it in the absence model
 * and fills in the texts. The buttons only choose a bonus type and ask for the closing; Close
 * alone pays, multiplying the sum by that choice. Until then the sum stays in ShownMoney, and if
 * the game ends with the screen open, OfflineRewardSystem queues it again at the next start.
 */
using System.Globalization;

namespace Dovik.Game.Economy;

/// <summary>Shows what an absence earned, and pays it on closing: plain, or multiplied for an ad or gold.</summary>
public sealed partial class UIOfflineIncomeScreen : AScreen
{
    private const float NoGoldFlashSecs = 3;

    private int _goldMultCost;
    private EBonusType _bonusType;

    private enum EBonusType
    {
        WithoutBonus,
        BonusByAd,
        BonusByGold,
    }

    private static OfflineSection Config => Consts.OFFLINE;

    public void RequestShow(float offlineIncome, float offlineSecs)
    {
        Modeler.Game.Absence.ShownMoney = offlineIncome;
        // Reset for each showing, or a closing that no button chose would repeat the last bonus.
        _bonusType = EBonusType.WithoutBonus;

        _headText.Text = GetHead(offlineSecs);
        _moneyText.Text = $"+{offlineIncome.StrNumb()}";
        _adMultText.Text = Stringer.OFFLINE_INCOME_WATCH_AD.Replace("{MULT}", $"{(int)Config.IncomeMultForAd}");
        _freeMultText.Text = _adMultText.Text;
        _goldButton.SetActive(Config.UseIncomeMultForGold);
        if (Config.UseIncomeMultForGold)
            OfferGoldWay();

        _noAdsFullBanner.Sync();
        _noAdsSwitcher.Sync();
        AskToShow();
        AnalEventer.LogOfflineScreenAction(AnalEventer.EOfflineScreenAction.Shown);
    }

    public override void Close()
    {
        var (mult, action) = _bonusType switch
        {
            EBonusType.BonusByAd => (Config.IncomeMultForAd, AnalEventer.EOfflineScreenAction.PressedX2),
            EBonusType.BonusByGold => (Config.IncomeMultForGold, AnalEventer.EOfflineScreenAction.PressedX3),
            _ => (1, AnalEventer.EOfflineScreenAction.PressedX1),
        };
        GServices.Money.Change(Modeler.Game.Absence.ShownMoney * mult, isReward: true);
        // Cleared once paid, or the next start would queue the same sum again.
        Modeler.Game.Absence.ShownMoney = 0;
        AnalEventer.LogOfflineScreenAction(action);
        Audios.Instance.MoneyReward.Play();

        // The player has just seen what the reminders would be about.
        var hasReminders = Consts.NOTIFS.OFFLINE_INCOME_ON || Consts.NOTIFS.OFFLINE_BOOST_ON;
        if (hasReminders && !Notifier.Agent.IsPermissionRequestDone())
            Notifier.Agent.RequestPermission();

        base.Close();
    }

    /// <summary>
    /// Both units are cut down to whole numbers: 5400 seconds read as 1 hour, and 3599 as 59
    /// minutes.
    /// </summary>
    private static string GetHead(float secs) => secs >= 3600
        ? Stringer.OFFLINE_INCOME_HEAD_HOURS.Replace("HOUR", $"{(int)(secs / 3600)}")
        : Stringer.OFFLINE_INCOME_HEAD_MINS.Replace("MIN", $"{(int)(secs / 60)}");

    private void OfferGoldWay()
    {
        // Worked out once for each showing, so the price on the button is the one later checked
        // and spent, even if the gold reward changes meanwhile. A factor of 0.5 and a reward of 40
        // make a cost of 20.
        _goldMultCost = (Config.IncomeMultForGoldCostK * GServices.Gold.GetReward(isForAd: true)).RoundToInt();
        _goldMultText.Text = Stringer.OFFLINE_INCOME_PAY_GOLD
            .Replace("{MULT}", Config.IncomeMultForGold.ToString(CultureInfo.InvariantCulture))
            .Replace("{COST}", $"{_goldMultCost}");
    }

    private void OnCloseTap() => CloseWith(EBonusType.WithoutBonus);

    /// <summary>
    /// Pays and is logged like a watched ad, but creates no AdWatchedEvent.
    /// </summary>
    private void TakeRewardFree() => CloseWith(EBonusType.BonusByAd);

    private void OnAdWatched()
    {
        CloseWith(EBonusType.BonusByAd);
        EcsUtil.Create(new AdWatchedEvent(EAdType.ForOfflineIncome));
    }

    private void OnGoldenCollectTap()
    {
        // Spend does not check the wallet itself, so this test must come before it; the screen
        // stays open for another choice.
        if (Modeler.Game.Gold < _goldMultCost)
        {
            UIRoot.Main.TopPanel.GoldText.StartColorDecForTime(NoGoldFlashSecs);
            return;
        }

        GServices.Gold.Spend(-_goldMultCost);
        CloseWith(EBonusType.BonusByGold);
    }

    private void CloseWith(EBonusType bonusType)
    {
        // Must be set before the closing is asked for, as Close reads it to choose the multiplier.
        _bonusType = bonusType;
        AskToClose();
    }
}
