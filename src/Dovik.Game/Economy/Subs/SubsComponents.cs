namespace Dovik.Game.Economy;

public record struct SubsPassiveGenTag;

public record struct SubsChangedEvent;

/// <summary>Takes the reward of the full subscriber stage.</summary>
public record struct SubsNextStageCmd;

public record struct SubsStageRewardTakenEvent;
