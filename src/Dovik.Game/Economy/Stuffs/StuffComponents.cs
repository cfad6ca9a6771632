/*
 * Carries purchases through ECS: commands ask for a stuff's levels, and events tell what was
 * bought or has changed.
 */
namespace Dovik.Game.Economy;

public record struct StuffPurchaseCmd(EStuffId Stuff, bool IsFree = false, bool IsBulk = false);

/// <summary>One for each level bought.</summary>
public record struct StuffPurchasedEvent(EStuffId Stuff, int NewLvl);

public record struct StuffPurchStateChangedEvent(EStuffId Stuff);

public record struct StuffPurchaseForAdCmd(EStuffId Id);

public record struct StuffPurchaseForAdTimeTag;
