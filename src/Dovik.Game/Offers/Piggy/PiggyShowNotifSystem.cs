/*
 * Feeds two triggers, gold events and purchases at a full bank, into TryNotify, each with its own
 * number of calls to skip. Both share one counter, so calls counted for one trigger bring the
 * other closer too. The counter goes back to zero when the notification is shown.
 */
namespace Dovik.Game.Offers;

/// <summary>Shows the piggy bank now and then: after some fills, or after some purchases while it is full.</summary>
public sealed class PiggyShowNotifSystem : ASystem
{
    private readonly EcsFilter<PiggyGoldChangedEvent> _fills = Filter<PiggyGoldChangedEvent>();
    private readonly EcsFilter<StuffPurchasedEvent> _stuffs = Filter<StuffPurchasedEvent>();
    private readonly EcsFilter<UpgradePurchasedEvent> _upgrades = Filter<UpgradePurchasedEvent>();
    private int _notifCounter;

    public override void Run()
    {
        foreach (var _ in _fills)
        {
            if (!TryNotify(Consts.Piggy.FillsBetweenNotif))
                return;
        }

        // Several purchases in one run count as one here, since only the presence of events is
        // tested.
        if (PiggyBank.IsFull && !(_stuffs.IsEmpty && _upgrades.IsEmpty))
            TryNotify(Consts.Piggy.PurchsBetweenNotifFull);
    }

    private bool TryNotify(int timesToSkip)
    {
        // With timesToSkip at 3, three calls return false and the fourth shows the notification.
        if (_notifCounter++ < timesToSkip)
            return false;

        _notifCounter = 0;
        UIRoot.Main.TopPanel.PiggyNotif.Show();
        return true;
    }
}
