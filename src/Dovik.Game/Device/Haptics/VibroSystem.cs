/*
 * Turns game events into haptic pulses. Run tests the event filters in order of precedence, and
 * the first match decides the strength.
 */
namespace Dovik.Game.Device;

/// <summary>Plays one haptic pulse a run at most, for the moments that deserve one.</summary>
public sealed class VibroSystem : ASystem
{
    private readonly EcsFilter<MoneyBubbleCaughtEvent> _bubbleCatchFilter = Filter<MoneyBubbleCaughtEvent>();
    private readonly EcsFilter<TapHoldStartedEvent> _tapStartFilter = Filter<TapHoldStartedEvent>();
    private readonly EcsFilter<StuffPurchasedEvent> _purchaseFilter = Filter<StuffPurchasedEvent>();
    private readonly EcsFilter<AreaChangedEvent> _areaChangedFilter = Filter<AreaChangedEvent>();

    public override void Run()
    {
        // Tested first, so a hold start or a caught bubble gives a light pulse even when a tier is
        // reached in the same run.
        if (!_tapStartFilter.IsEmpty || !_bubbleCatchFilter.IsEmpty)
            VibroUtil.Light();
        else if (!_areaChangedFilter.IsEmpty || IsTierReached())
            VibroUtil.Heavy();
        else if (!_purchaseFilter.IsEmpty)
            VibroUtil.Light();
    }

    private bool IsTierReached()
    {
        foreach (var purchase in _purchaseFilter)
        {
            // With 25 levels in a tier, level 50 counts and 51 does not; one such purchase among
            // several is enough.
            if (purchase.NewLvl % Consts.AREA.LVLS_IN_TIER == 0)
                return true;
        }

        return false;
    }
}
