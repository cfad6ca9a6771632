using System.Globalization;
using System.Text;

namespace Dovik.Game.Core;

/// <summary>
/// Big numbers in short: 1234567 reads 1.23M. From 1000 on, digits are cut off, never rounded up; below 1000 the
/// number patterns round the last digit shown, half away from zero, so that 5.67 reads 5.7 with one fraction digit.
/// </summary>
public static class StrNumbExtension
{
    // Thousands to 10^27, then the alphabet; a float ends at C.
    private const string Suffixes = "KMBTQSNUDABCDEFGHIJKLMNOPQRSTUVWXYZ";

    // Room for a float's shortest decimal, such as 3.4028235E+38, and so for its digits too.
    private const int ShortestTextMax = 16;

    // Animated numbers write a text every frame, so they share one buffer.
    private static readonly StringBuilder Builder = new(6);

    static StrNumbExtension() => Boot.OnReset(() => ShowFractionOfLessThan1000 = true);

    public static bool ShowFractionOfLessThan1000 { get; set; } = true;

    /// <summary>The number with up to fracCount fraction digits; zeroShrink leaves out zeros at their end.</summary>
    public static string StrNumb(this float num, int fracCount = 1, bool zeroShrink = true)
    {
        num = Finite(num);
        if (IsLessThan1000(num))
            return Format(num, SmallPattern(ShowFractionOfLessThan1000 ? fracCount : 0, zeroShrink));

        Builder.Clear();
        if (num < 0)
            Builder.Append('-');

        Span<char> digits = stackalloc char[ShortestTextMax];
        var power = ReadShortestDecimal(Math.Abs(num), digits);
        var rank = power / 3;
        var wholeCount = power % 3 + 1;
        AppendInt(ReadInt(digits, 0, wholeCount));
        if (fracCount > 0)
            AppendFraction(ReadInt(digits, wholeCount, 3), fracCount, zeroShrink);

        return Builder.Append(GetCharRank(rank)).ToString();
    }

    /// <summary>A whole number: up to 999 as it is, from 1000 on in short and without a fraction.</summary>
    public static string StrNumb(this int num) => num is > -1000 and < 1000
        ? num.ToString(CultureInfo.InvariantCulture)
        : ((float)num).StrNumb(fracCount: 0);

    /// <summary>The number in about three digits: 5.67, 568, 1.23K, 12.3K, 123K.</summary>
    public static string StrNumbLength3(this float num, int maxFracCount = 2)
    {
        num = Finite(num);
        var room = Math.Abs(num) switch
        {
            < 10 => 2,
            < 100 => 1,
            < 1000 => 0,
            _ => 2 - ReadShortestDecimal(Math.Abs(num), stackalloc char[ShortestTextMax]) % 3,
        };
        return num.StrNumb(Math.Min(maxFracCount, room));
    }

    public static string StrNumbLength3(this int num, int maxFracCount = 2) =>
        ((float)num).StrNumbLength3(maxFracCount);

    /// <summary>The suffix of a power of 1000: K for the first, then M, B, T and on to Z.</summary>
    private static char GetCharRank(int rank) =>
        rank >= 1 && rank <= Suffixes.Length
            ? Suffixes[rank - 1]
            : throw new ArgumentOutOfRangeException(nameof(rank), rank, "Number out of range");

    /// <summary>
    /// Writes the digits of the shortest decimal that reads back as num (1 or more), then zeros, and returns the power
    /// of ten of the first. The texts are cut from these digits, since float arithmetic would land just below 134.4e9
    /// and cut its 4 away.
    /// </summary>
    private static int ReadShortestDecimal(float num, Span<char> digits)
    {
        Span<char> text = stackalloc char[ShortestTextMax];
        num.TryFormat(text, out var length, provider: CultureInfo.InvariantCulture);
        text = text[..length];

        // Large floats come as 1.344E+11, the rest as 1234567 or 999.5.
        var exponentAt = text.IndexOf('E');
        var exponent = exponentAt < 0 ? 0 : int.Parse(text[(exponentAt + 1)..], CultureInfo.InvariantCulture);
        var mantissa = exponentAt < 0 ? text : text[..exponentAt];
        var pointAt = mantissa.IndexOf('.');
        var wholeCount = pointAt < 0 ? mantissa.Length : pointAt;

        digits.Fill('0');
        mantissa[..wholeCount].CopyTo(digits);
        if (pointAt >= 0)
            mantissa[(pointAt + 1)..].CopyTo(digits[wholeCount..]);
        return exponent + wholeCount - 1;
    }

    private static bool IsLessThan1000(float num) => Math.Abs(num) < 1000;

    /// <summary>The whole number that count digits make from start on.</summary>
    private static int ReadInt(ReadOnlySpan<char> digits, int start, int count)
    {
        var value = 0;
        foreach (var digit in digits.Slice(start, count))
            value = 10 * value + digit - '0';
        return value;
    }

    /// <summary>Writes the thousandths below the whole part, rest being 0 to 999 of them.</summary>
    private static void AppendFraction(int rest, int fracCount, bool zeroShrink)
    {
        if (rest < 10)
        {
            if (!zeroShrink)
                Builder.Append('.').Append('0', fracCount);
            return;
        }

        var start = Builder.Length;
        Builder.Append('.');
        if (rest < 100)
        {
            Builder.Append('0');
            fracCount--;
        }

        var digits = CutDigits(rest, fracCount, zeroShrink);
        if (digits != 0)
            AppendInt(digits);
        else if (zeroShrink)
            Builder.Length = start;
    }

    // A whole number that is not negative has the same digits in every culture. Append writes them in place, where
    // an interpolated append boxes the number until the method is recompiled as hot.
    private static void AppendInt(int value) => Builder.Append(value);

    /// <summary>Cuts digits off the end of num until count are left, and with zeroShrink its end zeros.</summary>
    private static int CutDigits(int num, int count, bool zeroShrink)
    {
        if (num == 0 || count == 0)
            return 0;

        while (num >= Math.Pow(10, count) || (zeroShrink && num % 10 == 0))
            num /= 10;
        return num;
    }

    private static float Finite(float num) => float.IsNaN(num) ? 0 : Math.Clamp(num, float.MinValue, float.MaxValue);

    private static string SmallPattern(int fracCount, bool zeroShrink) => fracCount switch
    {
        1 => zeroShrink ? "0.#" : "0.0",
        2 => zeroShrink ? "0.##" : "0.00",
        _ => "0",
    };

    private static string Format(float num, string pattern)
    {
        var text = num.ToString(pattern, CultureInfo.InvariantCulture);
        return text[0] == '-' && !text.AsSpan().ContainsAnyInRange('1', '9') ? text[1..] : text;
    }
}
