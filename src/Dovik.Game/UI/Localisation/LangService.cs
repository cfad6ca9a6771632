/*
 * Finds the player's country and, from it and the device, the language of the texts. Init reads
 * the device and, if no country is stored, starts a lookup that runs while the program goes on.
 * AsyncWaitCountryAndLang later awaits that same lookup, stores the result and sets Country and
 * Lang. Init must come first, because the wait starts no lookup itself. ForceLang may come before
 * or after the wait, and its choice stands either way.
 */
using System.Globalization;
using System.Text.Json;

namespace Dovik.Game.UI;

/// <summary>Settles the player's country and language once per run, and fixes how numbers are written.</summary>
public static class LangService
{
    public const string PP_COUNTRY = "country";
    public const string DefaultLang = "en";

    private const string DefaultCountry = "us";
    private const string UrlPath = "/json/";
    private const float TickSecs = 0.1f;

    private static string _sysLang = DefaultLang;
    private static string _sysCountry = DefaultCountry;
    /// <summary>
    /// Null when no lookup was started: a country is stored already, or no server is set.
    /// </summary>
    private static Task<string?>? _taskRetrieveCountry;
    private static bool _isLangForced;
    private static Action<float>? _cbProgress;

    static LangService() => Boot.OnReset(() =>
    {
        Lang = _sysLang = DefaultLang;
        Country = _sysCountry = DefaultCountry;
        _taskRetrieveCountry = null;
        _isLangForced = false;
        _cbProgress = null;
    });

    public static string Lang { get; private set; } = DefaultLang;

    /// <summary>In whatever letter case it was obtained.</summary>
    public static string Country { get; private set; } = DefaultCountry;

    /// <summary>The invariant culture, but with no space before the percent sign.</summary>
    public static CultureInfo Culture { get; } = CultureInfo.ReadOnly(new CultureInfo("")
    {
        NumberFormat = { NumberDecimalSeparator = ".", PercentPositivePattern = 1, PercentNegativePattern = 1 },
    });

    /// <summary>The language that the device speaks, as a lower-case code; English where it gives none.</summary>
    public static string DeviceLang => AsCode(Host.Device.Language)?.ToLowerInvariant() ?? DefaultLang;

    /// <summary>
    /// Trailing slashes are trimmed because UrlPath brings its own.
    /// </summary>
    private static string URL => ServiceSettings.Current.GeoServerUrl.TrimEnd('/') + UrlPath;

    public static void Init(float timeout)
    {
        _sysCountry = AsCode(Host.Device.Region)?.ToLowerInvariant() ?? DefaultCountry;
        _sysLang = DeviceLang;
        if (!Prefs.HasKey(PP_COUNTRY) && ServiceSettings.Current.GeoServerUrl.Length > 0)
        {
            _taskRetrieveCountry = AsyncRetrieveCountry(timeout);
            AsyncTickProgress(timeout).Forget();
        }

        CultureInfo.CurrentCulture = Culture;
        CultureInfo.DefaultThreadCurrentCulture = Culture;
        CultureInfo.DefaultThreadCurrentUICulture = Culture;
    }

    public static async Task AsyncWaitCountryAndLang(Action<float>? cbProgress = null)
    {
        // Read before the key is written below, since afterwards it would be true on a first run
        // too.
        var isStored = Prefs.HasKey(PP_COUNTRY);
        if (!isStored)
        {
            _cbProgress = cbProgress;
            var retrieved = _taskRetrieveCountry is null ? null : await _taskRetrieveCountry;
            // When the lookup gives nothing, the device's region is stored instead, so later runs
            // find the key and send no request.
            Prefs.SetString(PP_COUNTRY, retrieved ?? _sysCountry);
            _cbProgress = null;
        }

        Country = Prefs.GetString(PP_COUNTRY, _sysCountry);
        if (!_isLangForced)
            Lang = GetLangFromCountry(isStored ? _sysCountry : Country, _sysLang);
        cbProgress?.Invoke(1);
    }

    /// <summary>Only the first call of a run counts.</summary>
    public static void ForceLang(string lang)
    {
        if (!_isLangForced)
        {
            _isLangForced = true;
            Lang = lang.ToLowerInvariant();
        }
    }

    /// <summary>
    /// Either "IN" or "in" gives "hi", whatever the device speaks.
    /// </summary>
    public static string GetLangFromCountry(string country, string defaultLang) =>
        country.Equals("in", StringComparison.OrdinalIgnoreCase) ? "hi" : defaultLang;

    /// <summary>
    /// Two ASCII letters or nothing: "us" passes, while "usa", "u1" and null give null, which sends
    /// the callers to their fallback.
    /// </summary>
    private static string? AsCode(string? text) => text is { Length: 2 } && text.All(char.IsAsciiLetter) ? text : null;

    /// <summary>
    /// A reply that is not OK, broken JSON and a code that AsCode refuses all give null. The
    /// timeout is cut to a whole number, so 3.7 becomes 3.
    /// </summary>
    private static async Task<string?> AsyncRetrieveCountry(float timeout)
    {
        var reply = await Http.GetAsync(URL, MathF.Truncate(timeout));
        try
        {
            return reply.IsOk ? AsCode(JsonSerializer.Deserialize<IpData>(reply.Text)?.countryCode) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// With a timeout of 5, the first tick leaves 4.9 and reports 0.02. A timeout of 0 skips the
    /// loop, and with it the division. Ticks that pass while no callback is set count but are not
    /// reported.
    /// </summary>
    private static async Task AsyncTickProgress(float timeout)
    {
        for (var left = timeout; left > 0;)
        {
            await Frames.Delay(TickSecs);
            left = Math.Max(0, left - TickSecs);
            _cbProgress?.Invoke(1 - left / timeout);
        }
    }

    /// <summary>
    /// The property is spelt as in the JSON, because the serializer minds letter case by default.
    /// </summary>
    private sealed record IpData(string? countryCode);
}
