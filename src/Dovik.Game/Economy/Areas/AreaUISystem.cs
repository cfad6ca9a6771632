/*
 * Passes money and area events on to the area button, the area screen, the notification and the
 * world's stuffs. SyncArea comes after OnMoneyChanged, so the button's caption is rewritten for
 * the new area even if its percent is unchanged.
 */
namespace Dovik.Game.Economy;

public sealed class AreaUISystem : ASystem
{
    private readonly EcsFilter<MoneyChangedEvent> _moneyChangedFilter = Filter<MoneyChangedEvent>();
    private readonly EcsFilter<AreaChangedEvent> _areaChangedFilter = Filter<AreaChangedEvent>();

    public override void Run()
    {
        var topPanel = UIRoot.Main.TopPanel;
        if (!_moneyChangedFilter.IsEmpty)
        {
            topPanel.AreaButton.OnMoneyChanged();
            UIRoot.AreaScreen.OnMoneyChanged();
        }

        if (!_areaChangedFilter.IsEmpty)
        {
            topPanel.AreaButton.SyncArea();
            topPanel.StuffChangedNotif.ShowAreaChanged();
            World.Stuffs.SyncObjectsMetaWithArea();
        }
    }
}
