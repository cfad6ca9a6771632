/*
 * Init loads the asset of the mode that is current at that moment into one static field, and the
 * shortcut properties all read through it. Init must therefore run before any of them, and again
 * after a reset or a change of mode.
 */
namespace Dovik.Game.Core;

/// <summary>The pictures, products and story of the current mode.</summary>
public static class Datas
{
    private static DatasAsset? _asset;

    /// <summary>
    /// Registered once, before the class is first used; after a reset, Asset throws until Init runs
    /// again.
    /// </summary>
    static Datas() => Boot.OnReset(() => _asset = null);

    public static ModeAssets<DatasAsset> Files { get; } = new("data");

    public static DatasAsset Asset => _asset ?? throw new InvalidOperationException("The data is not loaded yet");

    public static ResrcAreasAsset Areas => Asset.Areas;
    public static ResrcStuffsAsset Stuffs => Asset.Stuffs;
    public static ResrcTasksAsset Tasks => Asset.Tasks;
    public static ResrcUpgradesAsset Upgrades => Asset.Upgrades;
    public static ResrcSuppliesAsset Supplies => Asset.Supplies;
    public static ResrcRewardsAsset Rewards => Asset.Rewards;
    public static AreaOfferIllustrationsAsset OfferIllustrations => Asset.OfferIllustrations;
    public static DonateOffersPicsAsset OfferPictures => Asset.OfferPictures;
    public static DataDonateAsset Donate => Asset.Donate;
    public static DataStoryAsset Story => Asset.Story;

    public static void Init() => _asset = Files.Load(Moder.Current);
}
