/*
 * Presents a free fireboost and activates it on closing. Show fixes the multiplier and duration
 * and writes them into the text, and Close sends those same values, so the boost matches what was
 * read. Show therefore has to run before Close.
 */
namespace Dovik.Game.Offers;

/// <summary>The first fireboost, which is free and starts when the screen closes.</summary>
public sealed class UIFireboostGiftScreen : AScreen
{
    /// <summary>
    /// Fills the deny count of the result event, as this screen offers no way to refuse.
    /// </summary>
    private const int NoDenies = -1;

    private readonly Label _text = Kit.Paragraph(Kit.DialogInside, 140, 46);

    public UIFireboostGiftScreen() =>
        this.With(
            Kit.Darker(),
            Kit.RewardDialog(
                Heads.Free, Kit.Title("GIFT-FIREBOOST_HEAD"), onClose: null,
                Kit.RewardPicture("fireboost"),
                amount: null,
                _text,
                Kit.TakeButton(AskToClose, "GIFT-FIREBOOST_TAKE")).PoppingIn());

    public float Mult { get; private set; }

    public float Duration { get; private set; }

    public void RequestShow() => AskToShow();

    public override void Show()
    {
        Mult = GServices.Boosts.GetFireboostMult();
        // The duration depends on the multiplier, so Mult has to be set first.
        Duration = GServices.Boosts.GetFireboostDuration(Mult);
        _text.Text = OfferTexts.Fireboost(Mult, Duration);
        base.Show();
    }

    public override void Close()
    {
        // Marks the gift as used in the game model at closing, not at showing, so a gift merely
        // displayed is not yet spent.
        Modeler.Game.IsFireboostGiftActivated = true;
        GServices.Boosts.SendFireboostActivateCmd(Mult, Duration);
        EcsUtil.Create(new OfferResultEvent(EOfferId.Fireboost, OfferResultEvent.EResult.Accept, NoDenies));
        base.Close();
    }
}
