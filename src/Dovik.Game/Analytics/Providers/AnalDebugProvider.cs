/*
 * Turns each call into one log entry with a fixed prefix. All methods hand an interpolated string
 * to Write, which formats it the same way in every culture.
 */
using System.Globalization;
using System.Text;

namespace Dovik.Game.Analytics;

/// <summary>Writes the event stream to the log, for debug builds.</summary>
public sealed class AnalDebugProvider : IAnalyticsProvider
{
    public void SetAttributionInfo(Attribution attribution) => Write($"traffic_source: {attribution.Network}");

    public void SetGameLang(string lang) => Write($"lang: {lang}");

    public void SetCurrentArea(int area) => Write($"area: {area}");

    public void SetCurrentAbMode(string abMode) => Write($"ab_mode: {abMode}");

    public void SetCustomProperty<T>(string name, T value) where T : IConvertible => Write($"{name}: {value}");

    public void LogEvent(AnalEventDto dto)
    {
        var text = new StringBuilder(dto.Name);
        // The culture is named here because this text is built before Write sees it.
        for (var i = 0; i < dto.ParamsCount; i++)
            text.Append(CultureInfo.InvariantCulture, $"\n{dto.ParamsNames[i]}: {dto.GetValue(i)}");
        // The finished text goes in as an argument, so braces inside it are printed and not read
        // as format holes.
        Write($"{text}");
    }

    public void LogPaymentVerified(AnalEventer.GameProduct prod) => Write(
        $"payment\nproduct: {prod.ProductId}\nprice_local: {prod.LocalizedPrice}\ncurrency: {prod.IsoCurrencyCode}");

    public void LogGameFirstLaunch(string abMode, string gameVersion) =>
        Write($"game_first-launch\nab-mode: {abMode}\ngame-version: {gameVersion}");

    public void LogOnBoardStep(int step, bool isLast) => Write($"onboard_step\nstep: {step}\nis_last: {isLast}");

    /// <summary>
    /// The dollar sign is needed even without holes, as a plain string does not convert to
    /// FormattableString.
    /// </summary>
    public void OnGameResumed() => Write($"on_game_resumed");

    public void OnGamePaused() => Write($"on_game_paused");

    /// <summary>
    /// Numbers are still unformatted on arrival, so 1.5 is never logged as "1,5".
    /// </summary>
    private static void Write(FormattableString line) =>
        Log.Info("[analytics_debug] " + FormattableString.Invariant(line));
}
