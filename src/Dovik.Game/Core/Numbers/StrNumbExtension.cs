using System.Globalization;
using System.Text;

namespace Dovik.Game.Core;

/// <summary>Big numbers in short: 1234567 reads 1.23M. Digits are cut off, never rounded up.</summary>
public static class StrNumbExtension
{
    // Thousands to 10^27, then the alphabet; a float ends at C.
    private const string Suffixes = "KMBTQSNUDABCDEFGHIJKLMNOPQRSTUVWXYZ";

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

        num = Math.Abs(num);
        var rank = GetNumberLength(num) / 3;
        var unit = PowOf10(3 * rank);
        var whole = (int)(num / unit);
        Builder.Append(whole.ToString(CultureInfo.InvariantCulture));
        if (fracCount > 0)
            AppendFraction(Remainder(num, unit, whole, rank), fracCount, zeroShrink);

        return Builder.Append(GetCharRank(rank)).ToString();
    }

    /// <summary>A whole number: up to 999 as it is, from 1000 on in short and without a fraction.</summary>
    public static string StrNumb(this int num) =>
        Math.Abs(num) < 1000 ? num.ToString(CultureInfo.InvariantCulture) : ((float)num).StrNumb(fracCount: 0);

    /// <summary>The number in about three digits: 5.67, 568, 1.23K, 12.3K, 123K.</summary>
    public static string StrNumbLength3(this float num, int maxFracCount = 2)
    {
        num = Finite(num);
        var room = Math.Abs(num) switch
        {
            < 10 => 2,
            < 100 => 1,
            < 1000 => 0,
            _ => 2 - GetNumberLength(Math.Abs(num)) % 3,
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

    /// <summary>The number of digits before the point, less one.</summary>
    private static int GetNumberLength(float num)
    {
        var length = 0;
        var rest = num;
        for (; rest >= 100; rest /= 100)
            length += 2;
        if (rest >= 10)
            length++;

        // Each division rounds, so a float next to a power of ten may be counted on the wrong side of it.
        if (num < PowOf10(length))
            return length - 1;
        return num >= PowOf10(length + 1) ? length + 1 : length;
    }

    private static bool IsLessThan1000(float num) => Math.Abs(num) < 1000;

    /// <summary>What is left below the whole part, in thousandths of the unit.</summary>
    private static float Remainder(float num, float unit, int whole, int rank)
    {
        var rest = num - unit * whole;
        return rank >= 2 ? rest / PowOf10(3 * rank - 3) : rest;
    }

    private static void AppendFraction(float rest, int fracCount, bool zeroShrink)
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

        var digits = SetReminderLength((int)rest, fracCount, zeroShrink);
        if (digits != 0)
            Builder.Append(digits.ToString(CultureInfo.InvariantCulture));
        else if (zeroShrink)
            Builder.Length = start;
    }

    /// <summary>Cuts digits off the end of num until targLength are left, and with zeroShrink its end zeros.</summary>
    private static int SetReminderLength(int num, int targLength, bool zeroShrink)
    {
        if (num == 0 || targLength == 0)
            return 0;

        while (num >= PowOf10(targLength) || (zeroShrink && num % 10 == 0))
            num /= 10;
        return num;
    }

    // The float nearest to the power, so that a number written as 1e15 divides by it to exactly one.
    private static float PowOf10(int power) => (float)Math.Pow(10, power);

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
