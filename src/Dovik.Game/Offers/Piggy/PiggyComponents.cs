/*
 * Declares two piggy bank events that carry no data, so their presence alone is the message.
 */
namespace Dovik.Game.Offers;

public record struct PiggyGoldChangedEvent;

public record struct PiggyNotifShownEvent;
