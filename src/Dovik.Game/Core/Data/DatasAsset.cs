/*
 * Joins the parts into the one object that Datas loads and hands out. Each part is required, so an
 * object initializer cannot leave one out.
 */
namespace Dovik.Game.Core;

/// <summary>The pictures, products and story of one mode. Each part is a file in <c>content/data</c>.</summary>
public sealed class DatasAsset
{
    public required ResrcAreasAsset Areas { get; set; }
    public required ResrcStuffsAsset Stuffs { get; set; }
    public required ResrcTasksAsset Tasks { get; set; }
    public required ResrcUpgradesAsset Upgrades { get; set; }
    public required ResrcSuppliesAsset Supplies { get; set; }
    public required DataDonateAsset Donate { get; set; }
    public required DataStoryAsset Story { get; set; }
    public required ResrcRewardsAsset Rewards { get; set; }
    public required AreaOfferIllustrationsAsset OfferIllustrations { get; set; }
    public required DonateOffersPicsAsset OfferPictures { get; set; }
    /// <summary>
    /// Datas has no shortcut for this part; DonateIdsHolder reads it through Datas.Asset.
    /// </summary>
    public required DonateIdsAsset ProductIds { get; set; }
}
