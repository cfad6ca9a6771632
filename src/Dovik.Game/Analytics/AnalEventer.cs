/*
 * Passes game events on to the analytics services. A Log method fills the shared Dto and gives it
 * to Send, which offers it to each provider in the list that Init builds. The Adjust and Firebase
 * objects are not in that list and get only the calls made to them by name, while the DtD one is
 * in the list and also has calls of its own. Reset returns the state to what it was before Init.
 */
namespace Dovik.Game.Analytics;

/// <summary>
/// The one door to analytics; the events themselves are in Events/, by topic. Frame thread only, except for
/// <see cref="LogSilent"/>, <see cref="LogException"/>, <see cref="LogMaxAd"/> and <see cref="LogPaymentVerified"/>.
/// What is logged before <see cref="Init"/> is dropped, but silent logs wait.
/// </summary>
public static partial class AnalEventer
{
    /// <summary>Sent for a count that does not apply to the action.</summary>
    private const int NoCount = -1;

    private static readonly AnalEventDto Dto = new();

    /// <summary>
    /// Null means that Init has not run, which is not the same as an empty list: silent logs wait
    /// only while this is null.
    /// </summary>
    private static IAnalyticsProvider[]? _providers;
    private static AnalDtDProvider? _dtd;
    private static AnalAdjustProvider? _adjust;
    private static AnalFirebaseProvider? _firebase;
    private static Attribution? _pendedAttribution;

    static AnalEventer() => Boot.OnReset(Reset);

    /// <summary>
    /// Empty before Init, so the loops over it do nothing and the call is lost.
    /// </summary>
    private static IAnalyticsProvider[] Providers => _providers ?? [];

    public static void Init(bool isActive, bool isDebug)
    {
        var isTester = TesterDetectService.Status == TesterDetectService.EStatus.Tester;
        var providers = new List<IAnalyticsProvider>();
        if (isDebug)
            providers.Add(new AnalDebugProvider());

        if (isActive)
        {
            _adjust = new AnalAdjustProvider(isTester, OnAttributionRetrieved);
            _firebase = new AnalFirebaseProvider(isTester, withCrashlytics: !GameSettings.IsEditor);
            // A tester gets this provider even when on the black list. For a listed player _dtd
            // stays null, and calls through it are skipped.
            if (isTester || !AnalBlackList.IsUserInBlackList())
                providers.Add(_dtd = new AnalDtDProvider(isTester));
        }
        else if (!GameSettings.IsEditor)
        {
            AnalFirebaseProvider.InitCrashlyticsOnly();
        }

        // Must come before the calls below, which reach the providers only through this field.
        _providers = [.. providers];
        SetCurrentArea(Modeler.Game.Area);
        SetCurrentAbMode(Moder.Current);
        SetGameLang(LangService.Lang);
        if (_pendedAttribution is not null)
            OnAttributionRetrieved(_pendedAttribution);
        // Comes last, so that the area, mode and language are already set when the old logs go
        // out.
        SendWaitingSilentLogs();
    }

    public static void SetCurrentArea(int area)
    {
        foreach (var provider in Providers)
            provider.SetCurrentArea(Number(area));
    }

    public static void SetCurrentAbMode(Moder.EMode mode)
    {
        foreach (var provider in Providers)
            provider.SetCurrentAbMode(mode.ToString());
    }

    public static void SetGameLang(string lang)
    {
        foreach (var provider in Providers)
            provider.SetGameLang(lang);
    }

    /// <summary>
    /// Init does not set this one itself, unlike the area, mode and language, so a call made before
    /// Init has no effect.
    /// </summary>
    public static void SetGameRestartsCount(int count)
    {
        foreach (var provider in Providers)
            provider.SetCustomProperty("game_restarts_count", count);
    }

    public static void SetSavesLost(bool isLost)
    {
        foreach (var provider in Providers)
            provider.SetCustomProperty("saves_lost", isLost);
    }

    public static void OnAttributionRetrieved(Attribution attribution)
    {
        // The service may answer while Init is still making the providers.
        _pendedAttribution = _providers is null ? attribution : null;
        foreach (var provider in Providers)
            provider.SetAttributionInfo(attribution);
    }

    public static void OnGameResumed()
    {
        foreach (var provider in Providers)
            provider.OnGameResumed();
    }

    public static void OnGamePaused()
    {
        foreach (var provider in Providers)
            provider.OnGamePaused();
    }

    public static string? GetAdjustStatusStr() => _adjust?.GetStatusStr();

    /// <summary>
    /// The providers receive the shared record itself, whose content the next StartNew replaces, so
    /// they have to read it during the call.
    /// </summary>
    private static void Send(AnalEventDto dto)
    {
        foreach (var provider in Providers)
            provider.LogEvent(dto);
    }

    /// <summary>Callers count areas from 0, and reports from 1.</summary>
    private static int Number(int area) => area + 1;

    /// <summary>
    /// Dto needs no clearing, as StartNew begins it afresh.
    /// </summary>
    private static void Reset()
    {
        _providers = null;
        _dtd = null;
        _adjust = null;
        _firebase = null;
        _pendedAttribution = null;
        WaitingSilentLogs.Clear();
    }
}
