/*
 * Checks how numbers, prices and times become the short texts a player sees. The theories call the
 * string extensions directly, with inputs picked at the edges: the step to 1000, digits that are
 * cut or rounded, negatives, infinity and NaN. One fact runs a whole game to see that an offer's
 * text is shortened while the gold paid is not. The constructor sets a static switch before each
 * case, so results do not depend on which tests ran earlier.
 */
namespace Dovik.Game.Tests;

public sealed class NumberTextTests
{
    // An earlier test may have loaded a balance that hides fractions.
    public NumberTextTests() => StrNumbExtension.ShowFractionOfLessThan1000 = true;

    /// <summary>
    /// From 1000 up, digits past fracCount are cut, not rounded: 999999 with one digit is 999.9K,
    /// never 1000K. zeroShrink drops the zeros that end a fraction, so 1050 with one digit is 1K
    /// with it and 1.0K without.
    /// </summary>
    [Theory]
    [InlineData(999.5f, 1, true, "999.5")]
    [InlineData(-0.001f, 1, true, "0")]
    [InlineData(1000f, 1, true, "1K")]
    [InlineData(1200f, 2, true, "1.2K")]
    [InlineData(1200f, 2, false, "1.20K")]
    [InlineData(1050f, 1, false, "1.0K")]
    [InlineData(1050f, 1, true, "1K")]
    [InlineData(1234f, 1, true, "1.2K")]
    [InlineData(1234f, 2, false, "1.23K")]
    [InlineData(1005f, 1, false, "1.0K")]
    [InlineData(1005f, 1, true, "1K")]
    [InlineData(999999f, 1, true, "999.9K")]
    [InlineData(12345f, 1, true, "12.3K")]
    [InlineData(123456f, 1, true, "123.4K")]
    [InlineData(1234567f, 2, true, "1.23M")]
    [InlineData(1010000f, 2, true, "1.01M")]
    [InlineData(1001000f, 2, true, "1M")]
    [InlineData(-2500f, 1, true, "-2.5K")]
    [InlineData(1e12f, 1, true, "1T")]
    [InlineData(1e15f, 1, true, "1Q")]
    [InlineData(1e30f, 1, true, "1A")]
    [InlineData(1e36f, 2, true, "1C")]
    [InlineData(9.999999e26f, 2, true, "999.99U")]

    // The digits that are not shown are cut off, however close they come to the next one.
    [InlineData(1239999.875f, 2, true, "1.23M")]
    [InlineData(1999.9999f, 2, false, "1.99K")]
    [InlineData(999999.94f, 1, true, "999.9K")]

    // The digits are those of the number as written, though float arithmetic lands just below it.
    [InlineData(134.4e9f, 1, true, "134.4B")]
    [InlineData(51.1e9f, 1, true, "51.1B")]
    [InlineData(11.2e9f, 1, true, "11.2B")]
    [InlineData(173.7e12f, 1, true, "173.7T")]
    [InlineData(4.141e26f, 1, true, "414.1U")]
    [InlineData(672610000f, 2, true, "672.61M")]

    // A remainder under ten thousandths shows as zeros, as many as were asked for.
    [InlineData(1005f, 3, false, "1.000K")]
    [InlineData(1050f, 3, false, "1.050K")]
    [InlineData(1234f, 3, false, "1.234K")]
    [InlineData(float.PositiveInfinity, 0, true, "340C")]
    [InlineData(float.NaN, 1, true, "0")]
    public void BigNumbersAreCutShort(float number, int fracCount, bool zeroShrink, string text) =>
        Assert.Equal(text, number.StrNumb(fracCount, zeroShrink));

    /// <summary>
    /// The int form cuts toward zero, so 1,999,999 is 1M and -2400 is -2K. int.MinValue is tried
    /// because its positive counterpart does not fit in an int.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-999, "-999")]
    [InlineData(1000, "1K")]
    [InlineData(2400, "2K")]
    [InlineData(-2400, "-2K")]
    [InlineData(1_999_999, "1M")]
    [InlineData(int.MinValue, "-2B")]
    public void WholeNumbersShowNoFraction(int number, string text) => Assert.Equal(text, number.StrNumb());

    [Fact]
    public void GoldForAnAdShowsItsThousandsWithoutAFraction()
    {
        using var game = TestGame.Start();
        Rules.SetTimer<OfferGenTimeTag>(-1000);
        Modeler.Game.IsFireboostGiftActivated = Modeler.Game.StarterPackShowed = true;
        Modeler.Game.IsCurrentWelcomeOfferAreaShowed = true;
        Consts.OFFERS.UseProgressiveReward = Consts.OFFERS.GOLD_AD_REWARD_INTERPOLATION = false;
        // Equal ends fix the reward at 2400, a number whose shown form differs from what is paid.
        Consts.OFFERS.GOLD_AD_REWARD_MIN_MAX_BY_AREA = new() { Arr0 = [2400], Arr1 = [2400] };
        var before = Modeler.Game.Gold;

        EcsUtil.Create(new OfferShowCmd(EOfferId.GoldForAd));
        game.Run(1);
        game.Tap($"Offers/{EOfferId.GoldForAd}");
        game.Run(0.5f);
        Assert.Equal("+2K", game.TextOf("GoldForAd/Amount"));

        game.WatchAd("GoldForAd/Watch");
        game.Run(3);
        Assert.Equal(2400, Modeler.Game.Gold - before);
    }

    /// <summary>
    /// maxFracCount is only a ceiling: digits before the point count toward the three, so 56.78
    /// with two allowed gives 56.8. Below 1000 the last digit is rounded (567.8 gives 568); from
    /// 1000 up it is cut.
    /// </summary>
    [Theory]
    [InlineData(5.67f, 2, "5.67")]
    [InlineData(5.67f, 1, "5.7")]
    [InlineData(5.67f, 0, "6")]
    [InlineData(56.7f, 0, "57")]
    [InlineData(56.78f, 2, "56.8")]
    [InlineData(567.8f, 2, "568")]
    [InlineData(1234f, 2, "1.23K")]
    [InlineData(12345f, 2, "12.3K")]
    [InlineData(123456f, 2, "123K")]
    [InlineData(-123456f, 2, "-123K")]
    [InlineData(1999.9999f, 2, "1.99K")]
    public void ThreeDigitsAreShown(float number, int maxFracCount, string text) =>
        Assert.Equal(text, number.StrNumbLength3(maxFracCount));

    /// <summary>
    /// The exact text takes a price such as 122.1 up to the next whole, 123, while the rounded one
    /// moves to a store ending, 119. For 12351 the exact text cuts to 12.3K and the other rounds to
    /// 12.4K.
    /// </summary>
    [Theory]
    [InlineData(2.95f, "2.95", "2.99")]
    [InlineData(7.2f, "7.2", "6.99")]
    [InlineData(48.5f, "48.5", "47.99")]
    [InlineData(122.1f, "123", "119")]
    [InlineData(1234f, "1234", "1199")]
    [InlineData(12345.6f, "12.3K", "12.3K")]
    [InlineData(5f, "5", "4.99")]
    [InlineData(4.5f, "4.5", "4.49")]
    [InlineData(149.99f, "150", "149")]

    // The price decides the form, and the rounded price is rounded to its three first digits.
    [InlineData(9999.5f, "10000", "9999")]
    [InlineData(12351f, "12.3K", "12.4K")]
    [InlineData(99960f, "99.9K", "100K")]
    public void PricesReadAsInAStore(float price, string exact, string rounded) =>
        Assert.Equal((exact, rounded), (price.StrDonatePrice(), price.StrDonatePriceRounded()));

    /// <summary>
    /// 3909 seconds are 1 hour, 5 minutes and 9 seconds; without hours the minutes run on to 65.
    /// Parts of a second are dropped, and a negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(3909f, true, "1:05:09")]
    [InlineData(3909.9f, false, "65:09")]
    [InlineData(-2f, false, "0:00")]
    public void TimesReadAsOnAClock(float secs, bool withHours, string text) =>
        Assert.Equal(text, secs.StrTime(withHours));
}
