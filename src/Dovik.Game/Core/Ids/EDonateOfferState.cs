/*
 * Saved with each ModelDonateOffer, whose state starts at CondsUndone, the zero value.
 */
namespace Dovik.Game.Core;

public enum EDonateOfferState
{
    CondsUndone = 0,
    WaitShow = 1,
    Shown = 2,
    LastChanceRequest = 3,
    LastChanceShowing = 4,
    Hide = 5,
}
