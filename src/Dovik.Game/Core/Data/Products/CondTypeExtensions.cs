/*
 * Tells what each condition type permits; DonateOfferCond combines the answers with its stored
 * flags, so a flag set on an unsuitable type reads as false.
 */
namespace Dovik.Game.Core;

public static class CondTypeExtensions
{
    public static bool IsInversable(this ECondType type) =>
        type is ECondType.DonateSpecific or ECondType.DonateSumBeforeArea;

    public static bool IsChangable(this ECondType type) => type is ECondType.DonateSpecific || type.WithSubConds();

    public static bool WithSubConds(this ECondType type) => type is ECondType.Or or ECondType.And;
}
