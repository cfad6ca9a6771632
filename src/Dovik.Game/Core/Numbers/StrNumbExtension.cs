using System.Globalization;

namespace Dovik.Game.Core;

/// <summary>Big numbers in short: 1234567 reads 1.23M. Digits are cut off, never rounded up.</summary>
public static class StrNumbExtension
{
    // Thousands to 10^27, then the alphabet; a float ends at C.
    private const string Suffixes = "KMBTQSNUDABC";

    static StrNumbExtension() => Boot.OnReset(() => ShowFractionOfLessThan1000 = true);

    public static bool ShowFractionOfLessThan1000 { get; set; } = true;

    /// <summary>The number with up to two fraction digits; zeroShrink leaves out the zeros at their end.</summary>
    public static string StrNumb(this float num, int fracCount = 1, bool zeroShrink = true)
    {
        num = Finite(num);
        if (Math.Abs(num) < 1000)
            return Format(num, SmallPattern(ShowFractionOfLessThan1000 ? fracCount : 0, zeroShrink));

        Span<char> digits = stackalloc char[16];
        var power = ReadDigits(num, digits);
        var wholeCount = power % 3 + 1;
        var fraction = digits.Slice(wholeCount, Math.Clamp(fracCount, 0, 2));
        if (zeroShrink)
            fraction = fraction.TrimEnd('0');

        var sign = num < 0 ? "-" : "";
        var point = fraction.IsEmpty ? "" : ".";
        return $"{sign}{digits[..wholeCount]}{point}{fraction}{Suffixes[power / 3 - 1]}";
    }

    public static string StrNumb(this int num, int fracCount = 1) => ((float)num).StrNumb(fracCount);

    /// <summary>The number in about three digits: 5.67, 568, 1.23K, 12.3K, 123K.</summary>
    public static string StrNumbLength3(this float num, int maxFracCount = 2)
    {
        num = Finite(num);
        var room = Math.Abs(num) switch
        {
            < 10 => 2,
            < 100 => 1,
            < 1000 => 0,
            _ => 2 - ReadDigits(num, stackalloc char[16]) % 3,
        };
        return num.StrNumb(Math.Min(maxFracCount, room));
    }

    public static string StrNumbLength3(this int num, int maxFracCount = 2) =>
        ((float)num).StrNumbLength3(maxFracCount);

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

    /// <summary>Writes the seven digits that a float holds, and returns the power of ten of the first.</summary>
    private static int ReadDigits(float num, Span<char> digits)
    {
        // Dividing by powers of 1000 instead would turn 1e15, which no float holds exactly, into 999.9T.
        Math.Abs(num).TryFormat(digits, out var length, "E6", CultureInfo.InvariantCulture);
        var power = int.Parse(digits[(length - 3)..length], CultureInfo.InvariantCulture);
        digits[2..8].CopyTo(digits[1..]);
        return power;
    }
}
