/*
 * Puts three shortcuts on buttons: money goes through the Money service, purchases through
 * DebugTool, and the restart offer through ECS commands.
 */
namespace Dovik.Game.Device;

/// <summary>Shortcuts through the game's economy.</summary>
public sealed class QAGamePanel : AQAPanel
{
    private const float MoneyCheatAreaProgress = 0.25f;

    public QAGamePanel() => Lay("Game",
        QAKit.Buttons(
            QAKit.Button("Money", "Add money", OnMoneyCheatTap, Theme.Buy),
            QAKit.Button("BuyAll", "Buy all once", OnPurchAllOnceTap, Theme.Buy),
            QAKit.Button("RestartOffer", "Restart offer", OnCallRestartOfferTap)),
        QAKit.Note($"Each grant of money is {MoneyCheatAreaProgress * 100}% of the area."));

    /// <summary>
    /// A TotalMinInvestMoney of 1000 grants 250.
    /// </summary>
    public static void OnMoneyCheatTap() =>
        GServices.Money.Change(MoneyCheatAreaProgress * GServices.Area.TotalMinInvestMoney, isReward: false);

    public static void OnPurchAllOnceTap() => DebugTool.PurchaseAllStuffOnce();

    public static void OnCallRestartOfferTap()
    {
        EcsUtil.Create(new OfferShowCmd(EOfferId.GameRestart));
        // Unlike DebugTool.ShowRestartOffer, this also sends a disable-timeout command for the
        // same offer.
        EcsUtil.Create(new OfferDisableTimeoutCmd(EOfferId.GameRestart));
    }
}
