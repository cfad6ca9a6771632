/*
 * Presents the starter pack through the shared pack layout, with its time left stored in the game
 * model.
 */
namespace Dovik.Game.Offers;

public sealed class UIStarterPackScreen : APackScreen
{
    public UIStarterPackScreen() => LayOut("STARTER-PACK", Kit.Showcase(Kit.Picture("starter", 400), 440));

    public override float SecsLeft
    {
        get => Modeler.Game.StarterPackSecsLeft;
        set => Modeler.Game.StarterPackSecsLeft = value;
    }

    /// <summary>
    /// Empty while the pack is turned off, so InitScreen then watches no purchase.
    /// </summary>
    protected override IEnumerable<PackOffer> Packs => Current is { } pack ? [pack] : [];

    /// <summary>
    /// Null while the pack is turned off, which makes RequestShow do nothing.
    /// </summary>
    protected override PackOffer? Current => Datas.Donate is { UseStarterPack: true, StarterPack: var pack }
        ? new PackOffer(pack.DataDonate.ProdId, pack.DataDonate.Off, pack.Rewards)
        : null;

    protected override void HideIcon() => UIRoot.Main.LongIconsPanel.HideStarterPackIcon();

    protected override string CountText(string amount) => "x" + amount.SizedPercentInUI(135);
}
