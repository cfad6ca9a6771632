/*
 * Reports the donate shop, from offers and gifts to payments. Most methods here send one event
 * through Dto, but a verified payment goes to the providers' own payment method instead. It is
 * also passed by name to Adjust and Firebase, which are not in the provider list.
 */
namespace Dovik.Game.Analytics;

public static partial class AnalEventer
{
    /// <summary>A completed store payment, priced in the player's own currency.</summary>
    public sealed record GameProduct(
        string TransactionId, string ProductId, double LocalizedPrice, string IsoCurrencyCode);

    public static void LogPaymentVerified(GameProduct prod)
    {
        // Off the main thread the call is repeated there, so the providers are called from one
        // thread only.
        if (!MainThreader.IsMainThread())
        {
            MainThreader.RunOnMainThread(() => LogPaymentVerified(prod));
            return;
        }

        foreach (var provider in Providers)
            provider.LogPaymentVerified(prod);
        _adjust?.LogDonatePaymentVerified(prod);
        _firebase?.LogDonatePaymentVerified();
    }

    /// <summary>
    /// An undefined action is sent as an empty text rather than thrown.
    /// </summary>
    public static void LogDonateShopGift(EDonateShopGiftAction action) =>
        Send(Dto.StartNew("shop_gift").AddParam("action", TextOrEmpty(action)));

    public static void LogDonateOfferShown(string product) =>
        Send(Dto.StartNew("donate-offer_shown").AddParam("product", product));

    /// <summary>
    /// The area is given from 0 and sent from 1, while the minutes go out as they are.
    /// </summary>
    public static void LogDonateAction(string product, EDonateAction action, int passedMins, int area) =>
        Send(Dto.StartNew("donate_action")
            .AddParam("product", product)
            .AddParam("action", Text(action))
            .AddParam("passed_mins", passedMins)
            .AddParam("area", Number(area)));

    public static void LogPiggyPurchased(int count, int goldContained) =>
        Send(Dto.StartNew("donate_finished_piggy")
            .AddParam("total_count", count)
            .AddParam("gold_contained", goldContained));
}
