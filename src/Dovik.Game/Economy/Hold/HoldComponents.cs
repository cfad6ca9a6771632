namespace Dovik.Game.Economy;

public record struct TapHoldTimeTag;

/// <summary>Exists for as long as a valid hold of the screen lasts.</summary>
public record struct TapHoldInputOnFlag;

public record struct TapHoldStartedEvent;

/// <summary>One iteration of the hold paid out. The ratio is the share of the meter that is used up.</summary>
public record struct TapHoldIterEvent(float HoldRatio);

/// <summary>The meter is refilling.</summary>
public record struct TapHoldRestoreEvent(float HoldRatio);

public record struct TapHoldStoppedEvent;
