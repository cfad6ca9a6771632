/*
 * Fills the amounts, percentages and times of offers into localized phrases, with whole numbers
 * formatted for the culture of the chosen language.
 */
namespace Dovik.Game.Offers;

/// <summary>The phrases that several offers use.</summary>
internal static class OfferTexts
{
    public static string Off(int percent) => Stringer.DONATEOFFER_OFF.Replace(Stringer.VAL, $"{percent}");

    /// <summary>A supply's multiplier: a small "x" and a large number.</summary>
    public static string Mult(float mult) => "x" + Whole(mult).SizedPercentInUI(130);

    public static string Mins(float secs) => $"{secs.StrTimeMins()} {Stringer.OFFER_LONG_BOOST_MIN}";

    public static string Fireboost(float mult, float secs) =>
        Stringer.OFFER_FIREBOOST.Replace("{MULT}", Whole(mult)).Replace("{SECS}", Whole(secs));

    /// <summary>
    /// Zero and negative seconds give a fixed row of zeros, so a timer that has overrun never shows
    /// a negative time.
    /// </summary>
    public static string TimeLeft(int secs) =>
        $"{Stringer.DONATEOFFER_TIMER_PREFIX} {(secs > 0 ? secs.StrTime(withHours: true) : "00:00:00")}";

    /// <summary>
    /// Formats the seconds as they come, without the floor that TimeLeft has, so callers should
    /// pass a running time.
    /// </summary>
    public static string EndsIn(int secs) =>
        Stringer.ENDS_IN_CLOCK_ICON.Replace(Stringer.TIME, secs.StrTime(withHours: true));

    private static string Whole(float number) => number.ToString(Stringer.F0, LangService.Culture);
}
