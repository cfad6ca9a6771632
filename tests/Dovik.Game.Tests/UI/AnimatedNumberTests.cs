/*
 * Checks the animated numbers on one label: the texts a count passes through and the tint that
 * UINumbColor lays over it. ChangeTo starts a count, TextsOf collects what the label shows, and
 * Headless.Run lets time pass where the tint depends on it.
 */
namespace Dovik.Game.Tests;

public sealed class AnimatedNumberTests : WidgetTest
{
    private readonly Label _label;

    public AnimatedNumberTests() => _label = Show(new Label());

    /// <summary>
    /// From 0 to 300 the limit of 30 steps makes each step 10. From 20 to 0 there are only 20 whole
    /// numbers to show. From 12,000 to 12,500 the last digit shown is worth 100, which leaves 5
    /// steps.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 30, "10", "300")]
    [InlineData(20, 0, 20, "19", "0")]
    [InlineData(12_000, 12_500, 5, "12.1K", "12.5K")]
    public void AnEvenCountTakesAtMostThirtyVisibleSteps(float from, float to, int steps, string first, string last)
    {
        var numb = new UINumbFastToFast(_label);
        numb.Set(from);

        numb.ChangeTo(to);
        var texts = TextsOf(_label);

        Assert.Equal((steps, first, last), (texts.Count, texts[0], texts[^1]));
    }

    [Fact]
    public void ASlowingCountEndsDigitByDigitOnItsExactTarget()
    {
        var numb = new UINumbFastToSlow(_label, useStrNumb: false);
        var finishes = 0;
        numb.EvFinished += () => finishes++;
        numb.Set(0);

        numb.ChangeTo(1_000_000);
        var texts = TextsOf(_label);

        Assert.Equal(30, texts.Count);
        // The last 11 of the 30 texts run from 999990 to 1000000 one by one, so the first 19 cover
        // nearly the whole distance.
        Assert.Equal(Enumerable.Range(999_990, 11).Select(value => $"{value}"), texts[19..]);
        Assert.Equal((1_000_000, 1), (numb.Curr, finishes));
        numb.ChangeTo(numb.Curr);
        Assert.False(numb.IsUpdating);
    }

    /// <summary>
    /// 12,345 with two decimals is shown in hundredths of a thousand, so its smallest step is 10;
    /// with one decimal it is 100. 999 is not shortened, so it moves by 1.
    /// </summary>
    [Theory]
    [InlineData(999, 2, 1)]
    [InlineData(12_345, 2, 10)]
    [InlineData(12_345, 1, 100)]
    [InlineData(1_234_567, 1, 100_000)]
    public void TheSmallestStepIsTheLastDigitShown(float numb, int fracCount, float step) =>
        Assert.Equal(step, UINumbBase.GetMinStepForNumb(numb, fracCount, fracInSmallNumbs: false));

    [Fact]
    public void APercentageJumpsNearAndCountsTheRest()
    {
        var numb = new UINumbPercents(_label);
        numb.Set(0);

        numb.ChangeTo(0.75f);

        // The first text is already 65%, ten points short of the target.
        Assert.Equal(Enumerable.Range(65, 11).Select(value => $"{value}%"), TextsOf(_label));
    }

    [Fact]
    public void ATintEndsWithTheCountOrAtTheThirdStartUnlessHeld()
    {
        var numb = new UINumbFastToFast(_label);
        var color = new UINumbColor(numb);

        color.SetColorInc();
        // No frame runs between these starts, so it is the third start that ends the tint and not
        // the end of a count.
        Assert.Equal([true, true, false], new float[] { 10, 20, 30 }.Select(IsTintedAfterStart));

        color.SetColorInc();
        color.SetBlock(true);
        Assert.All(new float[] { 40, 50, 60 }, targ => Assert.True(IsTintedAfterStart(targ)));
        Headless.Run(2);
        color.SetBlock(false);
        // Lifting the block does not take the tint off by itself, even though the count ended
        // meanwhile.
        Assert.Equal(color.ColorInc, _label.Color);

        color.SetColorInc();
        Assert.True(IsTintedAfterStart(70));
        Headless.Run(2);
        Assert.Equal(Color.White, _label.Color);

        bool IsTintedAfterStart(float targ)
        {
            numb.ChangeTo(targ);
            return _label.Color == color.ColorInc;
        }
    }

    [Fact]
    public void AFlashEndsInTimeOrWhenItsNumberIsHidden()
    {
        var color = new UINumbColor(new UINumbFastToFast(_label));

        color.StartColorDecForTime(1);
        Headless.Run(0.9f);
        Assert.Equal(color.ColorDec, _label.Color);
        Headless.Run(0.2f);
        Assert.Equal(Color.White, _label.Color);

        color.StartColorDecForTime(1);
        _label.SetActive(false);
        Assert.Equal(Color.White, _label.Color);
    }
}
