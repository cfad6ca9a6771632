/*
 * Marks the passive income's timer, and carries each change of money.
 */
namespace Dovik.Game.Economy;

public record struct MoneyPassiveTag;

public record struct MoneyChangedEvent(float Delta, bool IsReward = false);
