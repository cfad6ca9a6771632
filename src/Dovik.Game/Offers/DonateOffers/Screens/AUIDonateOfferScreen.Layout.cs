/*
 * Builds what the offer screens have in common: a dialog, a darker behind it and a copy of the
 * tapped icon. Each concrete screen calls LayOut once from its constructor with its own rewards
 * row. That call also creates _shower, which showing and closing depend on.
 */
namespace Dovik.Game.Offers;

public abstract partial class AUIDonateOfferScreen
{
    private readonly Label _headText = Kit.Title();
    private readonly Label _labelText = Kit.Paragraph(Kit.DialogInside, 120, 40);
    private readonly Countdown _timeText = Countdown.Line(OfferTexts.TimeLeft);
    private readonly Image _picImage = new Image().Sized(380);
    private UIOfferScreenShower _shower = null!;

    protected static Image Plus() => Kit.Icon("plus", 52);

    /// <summary>The row for an offer that gives gold alone.</summary>
    protected static Image GoldWell(Label amount) =>
        Kit.Well(480, 132).With(Kit.Icon("gold", 120).Left(24), amount.Right(24));

    protected static Label GoldAmount() => Kit.Caption(310, Theme.HugeText).Colored(Theme.GoldText).Named("Gold");

    protected void LayOut(IElement rewards)
    {
        var darker = Kit.Darker();
        var (picture, time) = (new Image(), ASaleIcon.MakeTimeText());
        // The duplicator and the icon's face are given the same picture and time elements.
        var icon = new UIOfferIconDuplicator(picture, time).With(ASaleIcon.MakeFace(picture, time));
        // The closing action reads _shower only when it is tapped, so the field may be assigned
        // after the panel is built.
        var panel = Kit.Dialog(Heads.ForSale, _headText, () => _shower.StartClose(),
            Kit.Showcase(_picImage).With(OffTag),
            _labelText,
            rewards,
            _timeText,
            DonateButton);
        _shower = new UIOfferScreenShower(this, icon, panel, darker);
        this.With(darker, icon, panel.Having(_shower));
    }
}
