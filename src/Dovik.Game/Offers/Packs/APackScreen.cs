namespace Dovik.Game.Offers;

/// <summary>Sells a pack of rewards at a discount, for a limited time.</summary>
public abstract class APackScreen : APurchaseScreen
{
    public const int SlotsCount = 3;

    private readonly OfferRewardView[] _rewardViews =
        [.. Enumerable.Range(0, SlotsCount).Select(i => new OfferRewardView(260).Named($"Reward{i}"))];

    private readonly Countdown _timeText = Countdown.Line(OfferTexts.EndsIn);

    /// <summary>The time that the running offer has left; 0 while none runs.</summary>
    public abstract float SecsLeft { get; set; }

    /// <summary>Every pack that this screen sells.</summary>
    protected abstract IEnumerable<PackOffer> Packs { get; }

    /// <summary>The pack on offer; null if there is none to show.</summary>
    protected abstract PackOffer? Current { get; }

    public void RequestShow()
    {
        if (Current != null)
            AskToShow();
    }

    public void RequestClose() => AskToClose();

    public void EndOffer()
    {
        SecsLeft = 0;
        RequestClose();
        HideIcon();
    }

    public void UpdateTimerText() => _timeText.Show(SecsLeft);

    public override void Show()
    {
        var pack = Current!;
        var rewards = ShownRewards.ShowPack(pack.ProdId, pack.Rewards);
        foreach (var (i, view) in _rewardViews.Index())
        {
            view.SetActive(i < rewards.Count);
            if (i >= rewards.Count)
                continue;

            var (type, count) = rewards[i];
            view.SetIcon(Datas.Rewards.Icons[(int)type]);
            view.SetCountText(CountText(count.StrNumb(fracCount: 0)));
        }

        Sell(pack.ProdId, IAPService.Pricer.Get(pack.ProdId), pack.Off / 100);
        UpdateTimerText();
        base.Show();
    }

    protected override void InitScreen()
    {
        foreach (var pack in Packs)
            Watch(pack.ProdId, () => OnPurchased(pack));
    }

    protected abstract void HideIcon();

    protected virtual string CountText(string amount) => amount;

    protected void LayOut(string textsKey, Node picture, IElement? note = null) =>
        this.With(
            Kit.Darker(),
            Kit.Dialog(Heads.ForSale, Kit.Title($"{textsKey}_HEAD"), RequestClose,
                picture.With(OffTag),
                Kit.Paragraph(Kit.DialogInside, 120, 40).Keyed($"{textsKey}_DESC"),
                Kit.Row(gap: 20, _rewardViews),
                note,
                _timeText,
                DonateButton).PoppingIn());

    // The supplies fly to the boosters; money, gold and subscribers reach their counters on their own.
    private void OnPurchased(PackOffer pack)
    {
        // A payment that completes in the next area does not end that area's offer.
        if (pack.ProdId == Current?.ProdId)
            EndOffer();

        var rewards = ShownRewards.OfPack(pack.ProdId, pack.Rewards).Select(reward => reward.Type);
        if (Consts.SPECIAL.UseFlyingRewards)
            UIRoot.FlyingIconsOverlay.ShowSupplyPurchased(RewardsUtils.GetSuppliesFromRewards(rewards), null, null);
    }
}
