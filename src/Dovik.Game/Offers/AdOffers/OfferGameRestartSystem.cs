/*
 * Raises the restart offer when the game is complete. Init and money changes set _requestShow, Run
 * spends it once no screen is open, and _isShown keeps this instance from offering twice.
 */
namespace Dovik.Game.Offers;

/// <summary>Offers to start over once the last area is complete.</summary>
public sealed class OfferGameRestartSystem : ASystem
{
    private readonly EcsFilter<MoneyChangedEvent> _moneyChangedFilter = Filter<MoneyChangedEvent>();
    private bool _requestShow;
    private bool _isShown;

    private static bool IsGameComplete =>
        Modeler.Game.Area > Consts.AREA.LAST_AVAILABLE_ID
        || (Modeler.Game.Area == Consts.AREA.LAST_AVAILABLE_ID && GServices.Area.Progress >= 1);

    public override void Init() => _requestShow = IsGameComplete;

    public override void Run()
    {
        if (_requestShow && !_isShown && !UIRoot.Screener.IsAnyShown)
        {
            Ecs.Create(new OfferShowCmd(EOfferId.GameRestart));
            Ecs.Create(new OfferDisableTimeoutCmd(EOfferId.GameRestart));
            _requestShow = false;
            _isShown = true;
        }

        // Completion is tested again only when money changes, and after the step above, so the
        // offer follows in the next Run at the earliest.
        if (!_moneyChangedFilter.IsEmpty && IsGameComplete)
            _requestShow = true;
    }
}
