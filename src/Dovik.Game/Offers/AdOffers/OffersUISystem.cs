/*
 * Carries shown and hidden events over to the icon panel, hidden ones last, so an offer with both
 * in one Run ends up hidden.
 */
namespace Dovik.Game.Offers;

public sealed class OffersUISystem : ASystem
{
    private readonly EcsFilter<OfferShownEvent> _shownFilter = Filter<OfferShownEvent>();
    private readonly EcsFilter<OfferHiddenEvent> _hiddenFilter = Filter<OfferHiddenEvent>();

    public override void Run()
    {
        var panel = UIRoot.Main.OffersIconsPanel;
        foreach (var shown in _shownFilter)
        {
            panel.ShowOfferIcon(shown.Id);
            // The restart offer opens its screen at once, as if tapped.
            if (shown.Id == EOfferId.GameRestart)
                panel.GameRestart.OnTap();
        }

        foreach (var hidden in _hiddenFilter)
            panel.HideOfferIcon(hidden.Id);
    }
}
