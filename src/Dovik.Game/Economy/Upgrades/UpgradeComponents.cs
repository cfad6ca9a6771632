/*
 * The request to buy, the sale with the price paid, and a changed purchase flag.
 */
namespace Dovik.Game.Economy;

public record struct UpgradePurchaseCmd(EUpgradeId Id);

public record struct UpgradePurchasedEvent(EUpgradeId Id, int Cost);

public record struct UpgradePurchStateChangedEvent(EUpgradeId Id);
