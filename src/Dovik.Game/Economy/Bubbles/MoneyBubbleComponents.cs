namespace Dovik.Game.Economy;

/// <summary>On the bubble generator's timer; active while a bubble is up.</summary>
public record struct MoneyBubbleGenData(bool IsActive);

public record struct MoneyBubbleTapCmd;

public record struct MoneyBubbleSpawnEvent;

public record struct MoneyBubbleMissedEvent;

/// <summary>The share of the bubble's life that has passed.</summary>
public record struct MoneyBubbleTimeProgressEvent(float Progress);

public record struct MoneyBubbleCaughtEvent(float RewardMoney, int RewardGold);
