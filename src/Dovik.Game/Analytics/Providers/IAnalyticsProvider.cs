namespace Dovik.Game.Analytics;

/// <summary>A receiver of every event and user property; it may ignore the language and the focus.</summary>
public interface IAnalyticsProvider
{
    void SetAttributionInfo(Attribution attribution);

    void SetGameLang(string lang)
    {
    }

    /// <summary><paramref name="area"/> counts from 1.</summary>
    void SetCurrentArea(int area);

    void SetCurrentAbMode(string abMode);

    /// <summary><paramref name="value"/> is a text, int, float or bool.</summary>
    void SetCustomProperty<T>(string name, T value) where T : IConvertible;

    /// <summary>The record is reused: read it now and keep no reference to it.</summary>
    void LogEvent(AnalEventDto dto);

    void LogPaymentVerified(AnalEventer.GameProduct prod);

    void LogGameFirstLaunch(string abMode, string gameVersion);

    void LogOnBoardStep(int step, bool isLast);

    void OnGameResumed()
    {
    }

    void OnGamePaused()
    {
    }
}
