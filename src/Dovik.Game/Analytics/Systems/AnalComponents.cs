/*
 * Tags that let AnalGoldSaveSystem and AnalTimeSystem find their own timers.
 */
namespace Dovik.Game.Analytics;

public record struct AnalGoldSaveTimeTag;

public record struct AnalTimeInGameTag;
