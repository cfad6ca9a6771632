/*
 * Declares an empty struct that can serve as an entity's tag.
 */
namespace Dovik.Game.Offers;

public record struct DonateShopGiftTimerTag;
