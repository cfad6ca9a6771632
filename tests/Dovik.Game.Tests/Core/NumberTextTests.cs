namespace Dovik.Game.Tests;

public sealed class NumberTextTests
{
    // An earlier test may have loaded a balance that hides fractions.
    public NumberTextTests() => StrNumbExtension.ShowFractionOfLessThan1000 = true;

    [Theory]
    [InlineData(999.5f, 1, true, "999.5")]
    [InlineData(-0.001f, 1, true, "0")]
    [InlineData(1000f, 1, true, "1K")]
    [InlineData(1200f, 2, true, "1.2K")]
    [InlineData(1200f, 2, false, "1.20K")]
    [InlineData(1050f, 1, false, "1.0K")]
    [InlineData(1050f, 1, true, "1K")]
    [InlineData(999999f, 1, true, "999.9K")]
    [InlineData(1010000f, 2, true, "1.01M")]
    [InlineData(-2500f, 1, true, "-2.5K")]
    [InlineData(1e12f, 1, true, "1T")]
    [InlineData(1e30f, 1, true, "1A")]
    [InlineData(float.PositiveInfinity, 0, true, "340C")]
    [InlineData(float.NaN, 1, true, "0")]
    public void BigNumbersAreCutShort(float number, int fracCount, bool zeroShrink, string text) =>
        Assert.Equal(text, number.StrNumb(fracCount, zeroShrink));

    [Theory]
    [InlineData(5.67f, 2, "5.67")]
    [InlineData(5.67f, 1, "5.7")]
    [InlineData(56.78f, 2, "56.8")]
    [InlineData(567.8f, 2, "568")]
    [InlineData(1234f, 2, "1.23K")]
    [InlineData(12345f, 2, "12.3K")]
    [InlineData(-123456f, 2, "-123K")]
    public void ThreeDigitsAreShown(float number, int maxFracCount, string text) =>
        Assert.Equal(text, number.StrNumbLength3(maxFracCount));

    [Theory]
    [InlineData(2.95f, "2.95", "2.99")]
    [InlineData(7.2f, "7.2", "6.99")]
    [InlineData(48.5f, "48.5", "47.99")]
    [InlineData(122.1f, "123", "119")]
    [InlineData(1234f, "1234", "1199")]
    [InlineData(12345.6f, "12.3K", "12.3K")]
    public void PricesReadAsInAStore(float price, string exact, string rounded) =>
        Assert.Equal((exact, rounded), (price.StrDonatePrice(), price.StrDonatePriceRounded()));

    [Theory]
    [InlineData(3909f, true, "1:05:09")]
    [InlineData(3909.9f, false, "65:09")]
    [InlineData(-2f, false, "0:00")]
    public void TimesReadAsOnAClock(float secs, bool withHours, string text) =>
        Assert.Equal(text, secs.StrTime(withHours));
}
