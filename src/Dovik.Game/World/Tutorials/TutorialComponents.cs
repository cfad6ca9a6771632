/*
 * Declares an event with no fields, so only its arrival carries information.
 */
namespace Dovik.Game.Scenery;

public record struct TutorialStuffToggleTappedEvent;
