namespace Dovik.Game.Economy;

public record struct SupplyTimeTag;

public record struct SupplyPurchaseCmd(ESupplyId Id, bool IsBulk = false, bool FromDonateShop = false);

public record struct SupplyPurchasedEvent(ESupplyId Id, bool IsBulk, int Cost, bool FromDonateShop);

/// <summary>Supplies were added as a reward.</summary>
public record struct SupplyReceivedEvent(ESupplyId Id);

public record struct SupplyPurchStateChangedEvent(ESupplyId Id);

/// <summary>Uses a supply. A custom one brings its own values in place of the balance's.</summary>
public record struct SupplyActivateCmd(
    ESupplyId Id,
    bool IsCustom = false,
    float CustomRewindValue = 0,
    float CustomDurationSecs = 0);

public record struct SupplyActivatedEvent(ESupplyId Id, bool IsCustom = false);

public record struct SupplyDisactivatedEvent(ESupplyId Id);
