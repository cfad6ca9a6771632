/*
 * Keeps an array of looks for each supported type of offer, where a look is an icon and a picture
 * that belong together. Both getters ask LooksOf for the array and then index into it, so an index
 * is valid only within the array of its own type.
 */
namespace Dovik.Game.Core;

/// <summary>The pictures that purchase offers choose from by their <c>PictureIndex</c>.</summary>
public sealed class DonateOffersPicsAsset
{
    public required Look[] Gold { get; set; }
    public required Look[] Money { get; set; }
    public required Look[] Pack { get; set; }
    public required Look[] Piggy { get; set; }
    public required Look[] NoAds { get; set; }
    public required Look[] Relocation { get; set; }

    public Sprite GetIconData(EDonateType type, int index) => LooksOf(type)[index].Icon;

    public Sprite GetPicData(EDonateType type, int index) => LooksOf(type)[index].Picture;

    /// <summary>
    /// Types without pictures here, such as NoAdsInters, throw instead of returning an empty array.
    /// </summary>
    public Look[] LooksOf(EDonateType type) => type switch
    {
        EDonateType.Gold => Gold,
        EDonateType.Money => Money,
        EDonateType.Pack => Pack,
        EDonateType.Piggy => Piggy,
        EDonateType.NoAdsFull => NoAds,
        EDonateType.Relocation => Relocation,
        _ => throw new NotSupportedException("unknown donate type"),
    };

    public sealed class Look
    {
        public required Sprite Icon { get; set; }
        public required Sprite Picture { get; set; }
    }
}
