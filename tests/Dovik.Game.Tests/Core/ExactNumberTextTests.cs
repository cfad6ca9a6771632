using System.Globalization;
using CsCheck;

namespace Dovik.Game.Tests;

/// <summary>Big-number texts against the same texts worked out in whole numbers from each float's decimal.</summary>
public sealed class ExactNumberTextTests
{
    private const int Samples = 200_000;
    private const string Suffixes = "KMBTQSNUDABC";

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    // Any float from 1000 up, every binary exponent as likely as the next.
    private static readonly Gen<float> AnyBig =
        Gen.Int[Bits(1000f), Bits(float.MaxValue)].Select(BitConverter.Int32BitsToSingle);

    // Round numbers such as 134.4e9, which balance, prices and rewards are made of; their decimals are short.
    private static readonly Gen<float> RoundBig = Gen
        .Select(Gen.Int[1, 99_999], Gen.Int[0, 34], (digits, power) => float.Parse($"{digits}E{power}", Invariant))
        .Where(num => num >= 1000 && float.IsFinite(num));

    private static readonly Gen<float> Big =
        Gen.Select(Gen.OneOf(AnyBig, RoundBig), Gen.Bool, (num, isNegative) => isNegative ? -num : num);

    // An earlier test may have loaded a balance that hides fractions.
    public ExactNumberTextTests() => StrNumbExtension.ShowFractionOfLessThan1000 = true;

    // One thread, since the texts share one buffer.
    [Fact]
    public void BigNumbersAreTheirDecimalCutShort() =>
        Gen.Select(Big, Gen.Int[0, 4], Gen.Bool).Sample(
            (num, fracCount, zeroShrink) =>
                Assert.Equal(Expected(num, fracCount, zeroShrink), num.StrNumb(fracCount, zeroShrink)),
            iter: Samples,
            threads: 1);

    [Fact]
    public void BigNumbersInThreeDigitsCountTheDigitsOfTheirDecimal() =>
        Gen.Select(Big, Gen.Int[0, 2]).Sample(
            (num, maxFracCount) =>
            {
                var wholeDigits = Split(num).Whole.ToString(Invariant).Length;
                var expected = Expected(num, Math.Min(maxFracCount, 3 - wholeDigits), zeroShrink: true);
                Assert.Equal(expected, num.StrNumbLength3(maxFracCount));
            },
            iter: Samples,
            threads: 1);

    [Fact]
    public void ABigNumberAllocatesNothingButItsText()
    {
        float[] numbers = [134.4e9f, 1005f, 1234567f, -2500f, 9.999999e26f, float.MaxValue];
        foreach (var num in numbers)
            _ = num.StrNumb(2, zeroShrink: false) + num.StrNumbLength3();

        foreach (var num in numbers)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var text = num.StrNumb(2, zeroShrink: false);
            var spent = GC.GetAllocatedBytesForCurrentThread() - before;

            before = GC.GetAllocatedBytesForCurrentThread();
            _ = new string(text.AsSpan());
            Assert.Equal(GC.GetAllocatedBytesForCurrentThread() - before, spent);
        }
    }

    /// <summary>The text by the rules, on the exact value of the shortest decimal that reads back as num.</summary>
    private static string Expected(float num, int fracCount, bool zeroShrink)
    {
        var (whole, thousandths, rank) = Split(num);

        // Fewer than ten thousandths read as zeros, as many as were asked for.
        var fraction = thousandths < 10
            ? new string('0', fracCount)
            : thousandths.ToString("000", Invariant)[..Math.Clamp(fracCount, 0, 3)];
        if (zeroShrink)
            fraction = fraction.TrimEnd('0');

        var sign = num < 0 ? "-" : "";
        var point = fraction.Length > 0 ? "." : "";
        return $"{sign}{whole}{point}{fraction}{Suffixes[rank - 1]}";
    }

    /// <summary>|num| in units of its power of 1000: the whole part, and the thousandths below it, cut.</summary>
    private static (BigInteger Whole, int Thousandths, int Rank) Split(float num)
    {
        var (digits, power) = ShortestDecimal(Math.Abs(num));
        var rank = (Floor(digits, power).ToString(Invariant).Length - 1) / 3;
        var thousandths = Floor(digits, power - 3 * rank + 3);
        return (thousandths / 1000, (int)(thousandths % 1000), rank);
    }

    /// <summary>digits × 10^power, rounded down to a whole number.</summary>
    private static BigInteger Floor(BigInteger digits, int power) =>
        power >= 0 ? digits * BigInteger.Pow(10, power) : digits / BigInteger.Pow(10, -power);

    /// <summary>The fewest significant digits that read back as num, as digits × 10^power.</summary>
    private static (BigInteger Digits, int Power) ShortestDecimal(float num)
    {
        for (var precision = 1; ; precision++)
        {
            // The E format rounds correctly to any number of digits, so the first that reads back is the shortest.
            var text = num.ToString($"E{precision - 1}", Invariant);
            if (float.Parse(text, Invariant) != num)
                continue;

            var exponentAt = text.IndexOf('E');
            var digits = BigInteger.Parse(text[..exponentAt].Replace(".", ""), Invariant);
            return (digits, int.Parse(text[(exponentAt + 1)..], Invariant) - precision + 1);
        }
    }

    private static int Bits(float num) => BitConverter.SingleToInt32Bits(num);
}
