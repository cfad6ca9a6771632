/*
 * Runs one purchase at a time, from TryRequestPurchase through the dialog to End. A tap on buy
 * starts CrPay, which adds a receipt, has it delivered and logs the payment, or reports a failure;
 * cancelling goes through TryStopGoingRequest. Init must come first, since requests are refused
 * until the receipts and prices exist.
 */
using static Dovik.Game.Analytics.AnalEventer;

namespace Dovik.Game.Platform;

/// <summary>A store that sells at the game's own prices, asks in a dialog of its own, and charges nothing.</summary>
public sealed class LocalStore : Component, IServiceIAP, IUpdate
{
    private const string Currency = "USD";

    private readonly LocalStoreDialog _dialog;
    private Receipts? _receipts;
    /// <summary>
    /// The request the game is waiting for, or null. A slow payment may outlive it, so CrPay
    /// carries its own reference.
    /// </summary>
    private Request? _going;

    public LocalStore() => this.Fill().With(_dialog = new LocalStoreDialog(OnBuyTap, TryStopGoingRequest));

    public event Action? EvStopProcessing;

    public IAPServicePricer Pricer { get; } = new();

    /// <summary>Makes every payment fail.</summary>
    public bool RefusesPayments { get; set; }

    /// <summary>How long a payment takes. It goes through even if the game stops waiting for it.</summary>
    public float PaymentSecs { get; set; }

    public void Init()
    {
        _receipts = new Receipts();
        var products = Datas.Donate.GetProducts();
        Pricer.LoadPrices([.. products.Select(item => new StoreProduct(item.Id, true, (decimal)item.Price, Currency))]);
    }

    /// <summary>
    /// A receipt can stay waiting after its payment, so delivery is tried again every frame.
    /// </summary>
    public void Update() => _receipts?.Deliver();

    public bool TryRequestPurchase(string prodId)
    {
        if (_receipts == null || _going != null || !Pricer.TryGetLoaded(prodId, out var price))
            return false;

        var type = DonateIdsHolder.GetType(prodId);
        if (IsOwned(type))
            return false;

        _going = new Request(prodId, type, price);
        Report(_going, EDonateAction.Begin);
        _dialog.Show(type, Pricer.CurrencySized + price.StrDonatePrice());
        return true;
    }

    public void TryStopGoingRequest()
    {
        if (_going == null)
            return;

        // An open dialog means the player has not agreed to pay, so this is a cancellation. Once
        // it is closed the payment is under way and reports its own outcome.
        if (_dialog.Node.IsActive)
            Report(_going, EDonateAction.Canceled);
        // With PaymentSecs at 5 and a stop after 2, the game is free for a new request at 2, and
        // the old payment still lands at 5.
        End(_going);
    }

    private static void Report(Request request, EDonateAction action) =>
        LogDonateAction(request.ProdId, action, AnalyticsUtil.GetPassedMins(), Modeler.Game.Area);

    /// <summary>
    /// A receipt that still waits counts as owned, or the product could be sold twice before it is
    /// granted. The full no-ads purchase covers the other two types, but not the reverse; types not
    /// listed can be bought again and again.
    /// </summary>
    private bool IsOwned(EDonateType type) => type switch
    {
        EDonateType.NoAdsFull => Modeler.Game.IsNoAdsFullPurchased || _receipts!.IsWaiting(type),
        EDonateType.NoAdsInters => Modeler.Game.IsNoAdsInterPurchased || IsIncludedOrWaiting(type),
        EDonateType.BoostForever => Modeler.Game.IsBoostForeverPurchased || IsIncludedOrWaiting(type),
        _ => false,
    };

    private bool IsIncludedOrWaiting(EDonateType type) => IsOwned(EDonateType.NoAdsFull) || _receipts!.IsWaiting(type);

    private void OnBuyTap()
    {
        // Closed before the payment starts, since TryStopGoingRequest takes an open dialog for an
        // unpaid request.
        _dialog.SetActive(false);
        StartRoutine(CrPay(_going!));
    }

    private IEnumerator<Wait> CrPay(Request request)
    {
        if (PaymentSecs > 0)
            yield return Wait.RealSeconds(PaymentSecs);

        // Ownership is checked again because an earlier payment for the same product may have gone
        // through during the wait.
        if (RefusesPayments || IsOwned(request.Type))
        {
            Report(request, EDonateAction.Failed);
        }
        else
        {
            var number = _receipts!.Add(request.ProdId);
            // Delivered at once, so that delivery is tried before EvStopProcessing tells the game
            // that the request is over.
            _receipts.Deliver();
            // Widening a float shows its error: 4.99 becomes about 4.9899998, and rounding brings
            // back 4.99 for the log.
            var price = Math.Round(request.Price, 2);
            LogPaymentVerified(new GameProduct($"demo-{number}", request.ProdId, price, Currency));
        }

        End(request);
    }

    private void End(Request request)
    {
        // A payment that comes late must not end the request that followed it.
        if (!ReferenceEquals(request, _going))
            return;

        // Cleared before the event, so a handler can start the next request straight away.
        _going = null;
        _dialog.SetActive(false);
        EvStopProcessing?.Invoke();
    }

    private sealed record Request(string ProdId, EDonateType Type, float Price);
}
