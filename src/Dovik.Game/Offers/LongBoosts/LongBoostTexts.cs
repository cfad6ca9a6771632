/*
 * Builds the texts of the long boosts by putting the multiplier in place of {MULT}. Any id other
 * than LongPassive gets the tap boost's text and multiplier.
 */
namespace Dovik.Game.Offers;

public static class LongBoostTexts
{
    private const float Hour = 3600;

    /// <summary>The multiplier alone, such as "x2".</summary>
    public static string Badge(BoostId id) => WithMult("x{MULT}", id);

    public static string Info(BoostId id) => WithMult(
        id == BoostId.LongPassive ? Stringer.OFFER_LONG_PASSIVE_BOOST_INFO : Stringer.OFFER_LONG_TAP_BOOST_INFO, id);

    public static string Offer(BoostId id)
    {
        var text = id == BoostId.LongPassive ? Stringer.OFFER_LONG_PASSIVE_BOOST : Stringer.OFFER_LONG_TAP_BOOST;
        var secs = Consts.BOOSTS.LONG_SECS;
        // From an hour up the length is given in hours, with fractions: 5400 seconds give 1.5
        // hours, and 1800 give 30 minutes.
        var (count, unit) = secs >= Hour
            ? (secs / Hour, Stringer.OFFER_LONG_BOOST_HOUR)
            : (secs / 60, Stringer.OFFER_LONG_BOOST_MIN);
        // No space is added before the number.
        return $"{WithMult(text, id)}{count.ToString(LangService.Culture)} {unit}";
    }

    private static string WithMult(string text, BoostId id)
    {
        var mult = id == BoostId.LongPassive ? Consts.BOOSTS.LONG_PASSIVE_MULT : Consts.BOOSTS.LONG_TAP_MULT;
        return text.Replace("{MULT}", mult.ToString(Stringer.F0, LangService.Culture));
    }
}
