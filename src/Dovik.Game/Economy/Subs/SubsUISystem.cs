/*
 * Redraws the subscriber bar once per run, however many change events there are.
 */
namespace Dovik.Game.Economy;

public sealed class SubsUISystem : ASystem
{
    private readonly EcsFilter<SubsChangedEvent> _changeFilter = Filter<SubsChangedEvent>();

    public override void Run()
    {
        if (!_changeFilter.IsEmpty)
            UIRoot.Main.TopPanel.SubsBar.OnSubsChanged();
    }
}
