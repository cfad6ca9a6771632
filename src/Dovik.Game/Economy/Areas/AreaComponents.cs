namespace Dovik.Game.Economy;

/// <summary>Relocates to the next area.</summary>
public record struct AreaChangeCmd;

public record struct AreaChangedEvent;
