/*
 * Waits for a quiet moment after a set playing time, asks for the promo screen, and switches
 * itself off. If that was the player's first invitation, a tap on "later" switches the system on
 * again with a new delay.
 */
namespace Dovik.Game.Offers;

/// <summary>Invites English speakers to Dovik's cartoon: once in a session, and in the first of them twice.</summary>
public sealed class VideoPromoSystem : ASystem
{
    private float _showTime;

    public override void Init()
    {
        var isForPlayer = string.Equals(LangService.Lang, "en", StringComparison.OrdinalIgnoreCase)
            && !string.Equals(LangService.Country, "in", StringComparison.OrdinalIgnoreCase);
        if (!Consts.SPECIAL.UseVideoPromo || Modeler.Game.IsDovikCartoonVideoPromoShowed || !isForPlayer)
            TurnOff();
        // Counted from the playing time so far, so the delay starts afresh with each Init.
        _showTime = Modeler.Analytics.SpentSecsTotal + Consts.SPECIAL.VideoPromoFirstShowSecs;
    }

    public override void Run()
    {
        if (Modeler.Analytics.SpentSecsTotal < _showTime || UIRoot.Screener.IsAnyShown || AdShower.Core.IsShowing)
            return;

        // The flag is set before the second showing, which therefore doesn't subscribe again: two
        // invitations are the limit.
        if (!Modeler.Game.IsDovikCartoonVideoPromoFirstShown)
        {
            Modeler.Game.IsDovikCartoonVideoPromoFirstShown = true;
            UIRoot.VideoPromoScreen.OnTapLater += OnDecline;
        }

        UIRoot.VideoPromoScreen.RequestShow();
        TurnOff();
    }

    /// <summary>
    /// Removes a subscription left over when "later" was not tapped; without one, this does
    /// nothing.
    /// </summary>
    public override void Destroy() => UIRoot.VideoPromoScreen.OnTapLater -= OnDecline;

    private void OnDecline()
    {
        UIRoot.VideoPromoScreen.OnTapLater -= OnDecline;
        _showTime = Modeler.Analytics.SpentSecsTotal + Consts.SPECIAL.VideoPromoSecondShowSecs;
        EcsUtil.TurnSystem(nameof(VideoPromoSystem), true);
    }
}
