/*
 * Shows three reward cards and, after a purchase, starts the booster by creating a command. If
 * effects are on and the offer is on screen, a coroutine plays the money and gold first, and
 * _owedSupply holds the booster meanwhile. Closing the screen sends an owed booster off too, so a
 * cut effect does not lose it.
 */
namespace Dovik.Game.Offers;

/// <summary>The purchase offer of money, gold and a booster that starts at once.</summary>
public sealed class UIDonateOfferPackScreen : AUIDonateOfferScreen
{
    private const float CardWidth = 228;

    private readonly OfferRewardView _money = new OfferRewardView(CardWidth, "money").Named("Money");
    private readonly OfferRewardView _gold = new OfferRewardView(CardWidth, "gold").Named("Gold");
    private readonly OfferRewardView _supply = new OfferRewardView(CardWidth).Named("Supply");
    private readonly Label _supplyValueText = Kit.TagText(80, 36);
    /// <summary>
    /// The booster that is paid for but not yet sent off, or null when none is owed.
    /// </summary>
    private ESupplyId? _owedSupply;

    public UIDonateOfferPackScreen()
        : base(EDonateType.Pack)
    {
        _supply.With(Kit.Tag(Theme.Gold, _supplyValueText).Right(-10).Top(-14));
        LayOut(Kit.Row(gap: 8, _money, Plus(), _gold, Plus(), _supply));
    }

    public override void Close()
    {
        base.Close();

        // Quitting closes the screen before the effect is over.
        FlyOwedSupply();
    }

    protected override void ShowRewards(DonateOfferAsset offer)
    {
        _money.SetCountText(GServices.Money.GetMultipliedDonateMoney(offer.MoneyK).StrNumb());
        _gold.SetCountText(GServices.Gold.GetMultipliedDonateGold(offer.Gold).StrNumb());
        _supply.SetIcon(Datas.Supplies.Icons[(int)offer.Supply]);
        _supply.SetCountText(OfferTexts.Mins(offer.SupplyDurationSecs));
        _supplyValueText.Text = OfferTexts.Mult(offer.SupplyValue);
    }

    protected override void OnPurchasedEffectRequested(DonateOfferAsset? offer)
    {
        Audios.Instance.MoneyReward.Play();

        // A pack that no offer sells names no booster.
        if (offer == null)
            return;

        if (OfferEffects.AreOn && IsShowing(offer))
        {
            _owedSupply = offer.Supply;
            OfferEffects.PlayUndisturbed(CrPayOut(offer));
            return;
        }

        // With no effect to wait for, the booster starts now, even if the screen is closed.
        // CloseFor leaves a screen with another offer open.
        Activate(offer.Supply);
        CloseFor(offer);
    }

    private static void Activate(ESupplyId supply) => EcsUtil.Create(new SupplyActivateCmd(supply));

    private IEnumerator<Wait> CrPayOut(DonateOfferAsset offer)
    {
        OfferEffects.Burst(ERewardType.Money, _money);
        yield return Wait.Seconds(0.5f);
        OfferEffects.Burst(ERewardType.Gold, _gold);
        yield return Wait.Seconds(1);
        // Comes 1.5 seconds after the money burst, and before CloseFor, whose closing then finds
        // nothing owed.
        FlyOwedSupply();
        CloseFor(offer);
    }

    private void FlyOwedSupply()
    {
        if (_owedSupply is not { } supply)
            return;

        // Cleared before the flight, because both the coroutine and Close come here and the
        // booster must start only once.
        _owedSupply = null;
        // The command is created in the overlay's callback, not at the start of the flight.
        UIRoot.FlyingIconsOverlay.ShowSupplyActivated(supply, cbHalf: () => Activate(supply));
    }
}
