/*
 * Sells the full piggy bank from a dialog that displays its gold. Show reads the total afresh at
 * each opening, while InitScreen ties the button to the product through a ProductWatch, whose
 * purchase callback closes the screen. FreeScreen ends that watch, so a freed screen is no longer
 * called back.
 */
namespace Dovik.Game.Offers;

public sealed class UIPiggyFullScreen : AScreen
{
    private readonly Label _goldText = Kit.Caption(300, Theme.HugeText).Colored(Theme.GoldText);
    private readonly UIDonateButton _donateButton = new();
    private ProductWatch? _product;

    public UIPiggyFullScreen() => this.With(
        Kit.Darker(),
        Kit.Dialog(Heads.ForSale, Kit.Title("PIGGY_FULL_HEAD"), AskToClose,
            Kit.Showcase(Kit.Picture("piggy-full", 400), height: 440),
            Kit.Well(460, 132).With(Kit.Icon("gold", 120).Left(24), _goldText.Named("Gold").Right(24)),
            Kit.Paragraph(Kit.DialogInside, 130).Keyed("PIGGY_FULL_DESC"),
            _donateButton).PoppingIn());

    public void RequestShow() => AskToShow();

    public override void Show()
    {
        EcsUtil.Create(new OfferHideCmd(EOfferId.PiggyFull));
        // DonateGrants pays out this same total when the bank is bought, so the label and the
        // grant rest on one value.
        _goldText.Text = $"{Modeler.Game.PiggyGoldTotal}";
        base.Show();
    }

    protected override void InitScreen() =>
        _product = ProductWatch.Selling(_donateButton, PiggyBank.ProdId, AskToClose);

    protected override void FreeScreen() => _product?.Dispose();
}
