/*
 * Runs down the ad-free seconds that UINoAdsCumulativeScreen grants. Init either starts the timer
 * or clears both the time and the watched count before turning the system off. Run refreshes the
 * open screen, and asks it to close when the time ends.
 */
namespace Dovik.Game.Offers;

/// <summary>Counts down the time without ad breaks that the player has earned by watching ads.</summary>
public sealed class OfferNoAdsCumulativeSystem : ATimedOfferSystem<NoAdsCumulativeTime>
{
    private static UINoAdsCumulativeScreen Screen => UIRoot.NoAdsCumulativeScreen;

    public override void Init()
    {
        var isDue = AnalyticsUtil.GetPassedDays() >= Consts.OFFERS.NoAdsCumulativeOffer.DaysPlayedToShow;
        if (Consts.OFFERS.UseNoAdsCumulative && !Game.IsNoAdsFullPurchased && isDue)
        {
            StartTimer();
            return;
        }

        Game.NoAdsCumulativeActiveSecsLeft = 0;
        Game.NoAdsCumulativeWatchedCount = 0;
        TurnOff();
    }

    public override void Run()
    {
        // Taken before the checks, so seconds that pass with nothing earned are not charged to a
        // later reward.
        var secs = TakePassedSecs();
        if (secs == 0 || Game.NoAdsCumulativeActiveSecsLeft <= 0)
            return;

        // With 2 seconds left and 5 passed the clamp gives exactly 0, which the equality test
        // below needs.
        Game.NoAdsCumulativeActiveSecsLeft = MathF.Max(Game.NoAdsCumulativeActiveSecsLeft - secs, 0);
        if (Game.NoAdsCumulativeActiveSecsLeft == 0)
        {
            Screen.RequestClose();
            AnalEventer.LogAdOffer(EOfferId.NoAdsCumulative, AnalEventer.EAdOfferAction.Refreshed);
        }
        else if (Screen.IsScreenShown)
        {
            Screen.UpdateTimer();
        }
    }
}
