/*
 * Decides from the platform and the country code whether a player is left out.
 */
namespace Dovik.Game.Analytics;

/// <summary>Android players outside these countries are left out of product analytics.</summary>
public static class AnalBlackList
{
    private static readonly string[] _whiteCountries =
    [
        "AU", "AT", "BE", "CA", "CZ", "DK", "FI", "FR", "DE", "IT", "IS", "IE", "NL", "NZ",
        "NO", "ES", "SI", "SE", "CH", "PT", "PL", "GB", "US", "JP", "KR", "BR", "RU",
    ];

    public static bool IsUserInBlackList() => IsInBlackList(OperatingSystem.IsAndroid(), LangService.Country);

    /// <summary>
    /// On Android "us" passes as "US" does, while an unlisted or empty code is blacklisted. On
    /// other platforms the country is not looked at.
    /// </summary>
    public static bool IsInBlackList(bool isAndroid, string country) =>
        isAndroid && !_whiteCountries.Contains(country, StringComparer.OrdinalIgnoreCase);
}
