namespace Dovik.Game.Economy;

public record struct BoostsTimeTag;

/// <summary>Starts a boost, or extends it if it is running.</summary>
public record struct BoostActivateCmd(BoostId Id, float MultPassive, float MultTap, float Duration);

/// <summary>Shows a boost's effects: when it starts, and when it resumes after a launch.</summary>
public record struct BoostShowEvent(BoostId Id);

public record struct BoostActivatedEvent(BoostId Id);

public record struct BoostDisactivatedEvent(BoostId Id);
