namespace Dovik.Game.Economy;

/// <summary>Asks for the time spent away to be worked out now.</summary>
public record struct OfflineRequestSkipCmd;

public record struct OfflineTimeSkipCmd(float SecsToSkip);

public record struct OfflineRewardCmd(float SecsTotalDelta, float MoneyTotalDelta);
