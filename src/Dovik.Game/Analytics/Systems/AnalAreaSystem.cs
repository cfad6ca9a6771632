/*
 * Watches area and money events and reports each progress step once as it is reached. Init moves
 * the next step past the progress already made, and Run advances it from there. A relocation also
 * resets the time and ad counters of the area.
 */
namespace Dovik.Game.Analytics;

/// <summary>Reports relocations and the steps of progress between them.</summary>
public sealed class AnalAreaSystem : AAnalSystem
{
    /// <summary>
    /// Adding 0.1f ten times gives slightly more than 1, so without this slack full progress would
    /// miss its last step.
    /// </summary>
    private const float Tolerance = 0.01f;

    private readonly EcsFilter<AreaChangedEvent> _areaChanged = Filter<AreaChangedEvent>();
    private readonly EcsFilter<MoneyChangedEvent> _moneyChanged = Filter<MoneyChangedEvent>();
    private float _nextLogProgress;

    private static float Step => Modeler.Game.Area == (int)EArea.District ? 0.05f : 0.1f;

    private bool IsStepReached => GServices.Area.Progress >= _nextLogProgress - Tolerance;

    public override void Init()
    {
        // With progress 0.34 and a step of 0.1 the next report is due at 0.4.
        while (IsStepReached)
            _nextLogProgress += Step;
    }

    public override void Run()
    {
        if (!_areaChanged.IsEmpty)
        {
            Counters.SpentSecsArea = 0;
            Counters.AdWatchedCountArea = 0;
            AnalEventer.SetCurrentArea(Modeler.Game.Area);
            AnalEventer.LogAreaChanged(Modeler.Game.Area, Modeler.Game.Gold);
            // The new area therefore reports step 0 too, at its first money change.
            _nextLogProgress = 0;
        }

        if (_moneyChanged.IsEmpty)
            return;

        // One large gain can pass several steps, and each gets its own report.
        for (; IsStepReached; _nextLogProgress += Step)
        {
            AnalEventer.LogAreaProgress(
                Modeler.Game.Area,
                AnalyticsUtil.GetAreaProgressDiv5(_nextLogProgress),
                AnalyticsUtil.GetAreaPassedMinsDiv5(),
                AnalyticsUtil.GetOffersAcceptRateDiv10(),
                Counters.AdWatchedCountTotal,
                Counters.AdWatchedCountArea);
        }
    }
}
