/*
 * Lists what an offer can wait for; Or and And join the child conditions of a DonateOfferCond1.
 */
namespace Dovik.Game.Core;

public enum ECondType
{
    SecsSinceAreaStart = 0,
    AreaProgressMoreThan = 1,
    OfferShown = 2,
    DonateSpecific = 3,
    AdWatched = 4,
    DonateSumBeforeArea = 5,
    Or = 6,
    And = 7,
}
