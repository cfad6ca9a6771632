/*
 * Shows a money card and, for offers with subscribers, a plus and a second card. A purchase with
 * both rewards plays them one after the other if effects are on and the offer is still on screen.
 * Otherwise the effects start together and the screen closes at once.
 */
namespace Dovik.Game.Offers;

/// <summary>The purchase offer of money, with or without subscribers.</summary>
public sealed class UIDonateOfferMoneyScreen : AUIDonateOfferScreen
{
    private readonly OfferRewardView _money = new OfferRewardView(340, "money").Named("Money");
    private readonly OfferRewardView _subs = new OfferRewardView(340, "subs").Named("Subs");
    private readonly Image _plus = Plus();

    public UIDonateOfferMoneyScreen()
        : base(EDonateType.Money) => LayOut(Kit.Row(gap: 16, _money, _plus, _subs));

    protected override void InitScreen()
    {
        base.InitScreen();
        ShownRewards.ForgetSubs();
    }

    protected override void ShowRewards(DonateOfferAsset offer)
    {
        _money.SetCountText(GServices.Money.GetMultipliedDonateMoney(offer.MoneyK).StrNumb());
        // Set both ways each time, because the same screen shows offers with and without
        // subscribers.
        _plus.SetActive(offer.WithSubs);
        _subs.SetActive(offer.WithSubs);
        if (offer.WithSubs)
            _subs.SetCountText(ShownRewards.ShowSubs(offer).StrNumb());
    }

    protected override void OnPurchasedEffectRequested(DonateOfferAsset? offer)
    {
        if (offer is { WithSubs: true } && OfferEffects.AreOn && IsShowing(offer))
        {
            OfferEffects.PlayUndisturbed(CrMoneyThenSubs(offer));
            return;
        }

        Celebrate(offer, ERewardType.Money);
        // A null offer fails this test and gets the money effect alone.
        if (offer is { WithSubs: true })
            OfferEffects.Burst(ERewardType.Subscribers, this);
    }

    private IEnumerator<Wait> CrMoneyThenSubs(DonateOfferAsset offer)
    {
        foreach (var reward in (ERewardType[])[ERewardType.Money, ERewardType.Subscribers])
        {
            // The screen's own Celebrate would close it before the second reward. Here it closes
            // after two waits of a second.
            OfferEffects.Celebrate(reward, DonateButton);
            yield return Wait.Seconds(1);
        }

        CloseFor(offer);
    }
}
