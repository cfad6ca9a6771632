/*
 * Carries a restart's request in and its completion out through ECS.
 */
namespace Dovik.Game.Economy;

public record struct RestartCmd;

public record struct GameRestartedEvent;
