/*
 * Draws a supply at random from a pool filled by configured counts, and activates it after the ad.
 * TakeReward asks to close, draws through GetNextSupply, then activates the supply directly or
 * hands the activation to a flying icon as a callback. The pool and LastSupply persist between
 * draws, so that counts are used up over time and no supply comes twice running.
 */
namespace Dovik.Game.Offers;

/// <summary>Gives a surprise supply for an ad, and starts it at once.</summary>
public sealed class UISupplyForAdScreen : AAdOfferScreen
{
    private readonly UISupplyForAdIcons _icons;

    public UISupplyForAdScreen(bool isNewStyle)
        : base(EAdType.ForSupply)
    {
        _icons = new UISupplyForAdIcons(hasCards: isNewStyle);
        LayOut(Kit.Dialog(Heads.ForAd, Kit.Title("OFFER_SUPPLY_HEAD"), OnCloseTap,
            Kit.Showcase(Kit.Icon("offer/supply", 250), height: isNewStyle ? 290 : 380),
            Kit.Text(Kit.DialogInside).Keyed("OFFER_SUPPLY_DESC"),
            _icons));
    }

    /// <summary>The supplies that are still to be drawn before the pool is filled again.</summary>
    public List<ESupplyId> SuppliesPool { get; } = [];

    /// <summary>
    /// The starting value also counts as the last one drawn, so the very first draw cannot give
    /// UnlimitedHold.
    /// </summary>
    public ESupplyId LastSupply { get; private set; } = ESupplyId.UnlimitedHold;

    private static OffersSection Config => Consts.OFFERS;

    public override void Show()
    {
        EcsUtil.Create(new OfferHideCmd(EOfferId.SupplyForAd));
        base.Show();
    }

    public ESupplyId GetNextSupply()
    {
        // The pool may still hold something here: if only copies of the last supply remain, there
        // is no candidate and the pool is filled again.
        if (GetCandidates().Count == 0)
            Refill();

        var candidates = GetCandidates();
        // Even a full pool can fail, for example when the options list nothing but the last
        // supply.
        if (candidates.Count == 0)
            throw new InvalidOperationException("SUPPLY_AD_OPTIONS leaves no supply to draw.");

        LastSupply = candidates.GetRand();
        // Takes out a single copy, so a supply with a count of 3 can be drawn three times before a
        // refill.
        SuppliesPool.Remove(LastSupply);
        return LastSupply;
    }

    protected override void InitScreen()
    {
        _icons.SetIcons();
        _icons.SetMultTexts();
    }

    protected override void TakeReward()
    {
        AskToClose();
        // Drawn before any animation, because the flying icon must know which supply to show.
        var id = GetNextSupply();
        if (!Consts.SPECIAL.UseFlyingRewards)
            Activate(id);
        else if (id == ESupplyId.Rewind0)
            UIRoot.FlyingIconsOverlay.ShowReward(() => Activate(id));
        else
            UIRoot.FlyingIconsOverlay.ShowSupplyActivated(id, () => Activate(id));

        ReportAccept(EOfferId.SupplyForAd);
    }

    protected override void OnCloseTap() => Cancel(EOfferId.SupplyForAd);

    private static void Activate(ESupplyId id)
    {
        var secs = Config.SUPPLY_AD_DURATION_SECS;
        // Only a rewind has its value worked out by the service; for other supplies the duration
        // is passed in its place as well.
        var rewindValue = id == ESupplyId.Rewind0 ? GServices.Supplies.GetRewindForAdValue() : secs;
        EcsUtil.Create(new SupplyActivateCmd(id, IsCustom: true, rewindValue, secs));
    }

    private List<ESupplyId> GetCandidates()
    {
        // FindAll returns a new list, so changes to it leave the pool as it is.
        var candidates = SuppliesPool.FindAll(id => id != LastSupply);

        // A rewind pays a share of the whole area, which would skip too much of its beginning.
        if (GServices.Area.Progress < Config.SUPPLY_AD_REWIND_REQ_AREA_PROGRESS)
            candidates.Remove(ESupplyId.Rewind0);
        return candidates;
    }

    private void Refill()
    {
        // Leftovers are dropped, so a refill restores exactly the configured counts.
        SuppliesPool.Clear();
        // Pairs each supply with its count: supplies A and B with counts 2 and 1 give A, A, B. Zip
        // ends with the shorter array.
        foreach (var (id, count) in Config.SUPPLY_AD_OPTIONS.Arr0.Zip(Config.SUPPLY_AD_OPTIONS.Arr1))
            SuppliesPool.AddRange(Enumerable.Repeat(id, count));
    }
}
