/*
 * Takes each DonateMadeCmd, grants its product, records the receipt, calls the product's
 * subscribers and destroys the command. Grant chooses the source of the rewards by type and
 * product id, then raises DonateMadeEvent for systems such as those of the piggy bank. Screens
 * subscribe by product id, mostly through ProductWatch, and are called after the grant, so they
 * see the model already changed.
 */
namespace Dovik.Game.Offers;

/// <summary>Turns each completed purchase into what was bought, and tells whoever sells that product.</summary>
public sealed class DonateMadeSystem : ASystem
{
    /// <summary>
    /// Static, so subscriptions do not depend on an instance of the system; the reset hook empties
    /// it.
    /// </summary>
    private static readonly Dictionary<string, Action?> CallbacksMap = [];

    private readonly EcsFilter<DonateMadeCmd> _commands = Filter<DonateMadeCmd>();

    static DonateMadeSystem() => Boot.OnReset(CallbacksMap.Clear);

    private static DataDonateAsset Data => Datas.Donate;

    public static void SubscribeOnPurchased(string prodId, Action cb) =>
        CallbacksMap[prodId] = CallbacksMap.GetValueOrDefault(prodId) + cb;

    /// <summary>
    /// Removing the last callback leaves the key with a null value, which is why the values are
    /// nullable and Run invokes them with a null check.
    /// </summary>
    public static void UnSubscribeOnPurchased(string prodId, Action cb) =>
        CallbacksMap[prodId] = CallbacksMap.GetValueOrDefault(prodId) - cb;

    public override void Run()
    {
        foreach (var entity in _commands.Entities)
        {
            var (prodId, receipt) = entity.Get<DonateMadeCmd>();
            Grant(prodId, DonateIdsHolder.GetType(prodId));
            // The stored number never falls: with 7 stored, a receipt of 5 leaves 7, and so does
            // the default of 0.
            Modeler.Game.LastGrantedReceipt = Math.Max(Modeler.Game.LastGrantedReceipt, receipt);
            CallbacksMap.GetValueOrDefault(prodId)?.Invoke();
            entity.Destroy();
        }
    }

    private static void Grant(string prodId, EDonateType type)
    {
        // Reported in the event for Gold, Pack and Piggy only; a Relocation offer that lists gold
        // still reports 0.
        var gold = 0;
        switch (type)
        {
            case EDonateType.NoAdsInters or EDonateType.NoAdsFull:
                DonateGrants.Grant(type);
                break;
            case EDonateType.StarterPack:
                DonateGrants.GrantPack(prodId, Data.StarterPack.Rewards);
                break;
            // The guard takes the welcome offers found in the data; any other falls to the next
            // case, which logs and returns without raising the event.
            case EDonateType.WelcomeOffer when Data.TryGetWelcomeOffer(prodId, out var welcome):
                DonateGrants.GrantPack(prodId, welcome.Rewards);
                break;
            case EDonateType.WelcomeOffer:
                Log.Info($"No welcome offer with {prodId} id");
                return;
            // Stands after the cases by type, so those win even for an id that is also an offer.
            // What is neither goes to the default, as a plain shop item.
            case var _ when DonateIdsHolder.IsOffer(prodId):
                var offer = Data.GetDataOffer(prodId)!;
                DonateGrants.GrantOffer(offer);
                gold = offer.Gold;
                break;
            default:
                gold = Data.GetDataShopItem(prodId)!.Gold;
                DonateGrants.Grant(type, gold);
                break;
        }

        // The amount of the data, not what the multipliers or a full piggy bank made of it.
        var goldBought = type is EDonateType.Gold or EDonateType.Pack or EDonateType.Piggy ? gold : 0;
        Ecs.Create(new DonateMadeEvent(prodId, type, Data.GetPrice(prodId), goldBought));
    }
}
