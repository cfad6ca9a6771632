using System.Globalization;

namespace Dovik.Game.Core;

/// <summary>Texts of times and prices, and the rich-text tags that go with numbers.</summary>
public static class StrUtil
{
    public const string MoneyIcon = "<sprite name=\"money\">";
    public const string GoldIcon = "<sprite name=\"gold\">";
    public const string GoldPiggyIcon = "<sprite name=\"piggy\">";

    /// <summary>What the button of an item at its last level says, the same in every language.</summary>
    public const string MaxLvl = "MAX";

    public static string SizedInUI(this string str, int size) => $"<size={size}>{str}</size>";

    public static string SizedPercentInUI(this string str, int percent) => $"<size={percent}%>{str}</size>";

    /// <summary>A clock text: 1:05:09 with hours, 65:09 without. A timer that has overrun reads zero.</summary>
    public static string StrTime(this float secs, bool withHours = false) =>
        ((int)Math.Round(secs, 3)).StrTime(withHours);

    public static string StrTime(this int secs, bool withHours = false)
    {
        secs = Math.Max(secs, 0);
        return withHours ? TimeUtil.GetFullTimeManualStr(secs) : $"{secs / 60}:{secs % 60:00}";
    }

    public static string StrTimeHours(this float secs) => Format((secs / 3600).RoundToInt(), "0");

    public static string StrTimeMins(this float secs) => Format((secs / 60).RoundToInt(), "0");

    /// <summary>The price with its cents, from 100 on rounded up to a whole, from 10000 on in short: 12.3K.</summary>
    public static string StrDonatePrice(this float price) => price switch
    {
        < 100 => Format(price, "0.##"),
        < 10000 => Format(MathF.Ceiling(price), "0"),
        _ => MathF.Ceiling(price).StrNumb(1),
    };

    /// <summary>The price as a store would put it: 2.99, 47.99, 119, 1199, 12.4K.</summary>
    public static string StrDonatePriceRounded(this float price)
    {
        var rounded = price switch
        {
            <= 3 => Math.Round(price * 10.0) / 10 - 0.01,
            <= 10 => Math.Round(price * 2.0) / 2 - 0.01,
            <= 100 => Math.Round(price) - 0.01,
            <= 1000 => Math.Round(price / 10) * 10 - 1,
            <= 10000 => Math.Round(price / 100) * 100 - 1,
            _ => RoundToThreeDigits(price),
        };
        return rounded < 100 ? Format(Math.Max(rounded, 0.01), "0.00") : StrWholePrice((float)rounded);
    }

    private static double RoundToThreeDigits(float price)
    {
        var step = Math.Pow(10, Math.Floor(Math.Log10(Math.Round(price))) - 2);
        return step * Math.Round(price / step);
    }

    private static string StrWholePrice(float price) => price < 10000 ? Format(price, "0") : price.StrNumb(1);

    private static string Format(double value, string pattern) => value.ToString(pattern, CultureInfo.InvariantCulture);
}
