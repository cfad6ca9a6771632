/*
 * Carries one change of the gold wallet, negative when spending.
 */
namespace Dovik.Game.Economy;

public record struct GoldChangedEvent(int Delta);
