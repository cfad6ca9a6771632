/*
 * The explicit numbers keep each kind's value when members are reordered.
 */
namespace Dovik.Game.Core;

/// <summary>The kinds of store product.</summary>
public enum EDonateType
{
    Gold = 0,
    Money = 1,
    Pack = 2,
    Piggy = 3,
    NoAdsInters = 4,
    NoAdsFull = 5,
    BoostForever = 6,
    Relocation = 7,
    StarterPack = 8,
    WelcomeOffer = 9,
}
