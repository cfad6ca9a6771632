/*
 * Reports launches, updates, lost saves and diagnostic texts. Exceptions and silent logs may come
 * from other threads and are moved to the main one before they touch shared state. Silent logs
 * that arrive before Init wait in a queue, which Init empties in order once the providers exist.
 */
namespace Dovik.Game.Analytics;

public static partial class AnalEventer
{
    private const int MaxTextLength = 255;

    private static readonly Queue<string> WaitingSilentLogs = new();

    public static void LogGameFirstLaunch(Moder.EMode mode, string gameVersion)
    {
        foreach (var provider in Providers)
            provider.LogGameFirstLaunch(mode.ToString(), gameVersion);
    }

    public static void LogGameUpdate(
        Moder.EMode mode, Moder.EMode prevMode, string gameVersion, string prevGameVersion) =>
        Send(Dto.StartNew("game_update")
            .AddParam("ab-mode", mode.ToString())
            .AddParam("prev-ab-mode", prevMode.ToString())
            .AddParam("game-version", gameVersion)
            .AddParam("prev-game-version", prevGameVersion));

    public static void LogGameSavesLost() => Send(Dto.StartNew("game_saves_lost"));

    /// <summary>
    /// Does not wait for Init as LogSilent does: an exception logged earlier is dropped.
    /// </summary>
    public static void LogException(string text)
    {
        if (MainThreader.IsMainThread())
            SendText("exception", text);
        else
            MainThreader.RunOnMainThread(() => LogException(text));
    }

    /// <summary>A diagnostic that the player never sees. Safe at any time, on any thread.</summary>
    public static void LogSilent(string text)
    {
        // The thread is checked first, so the queue, which has no lock, is used on the main thread
        // only.
        if (!MainThreader.IsMainThread())
            MainThreader.RunOnMainThread(() => LogSilent(text));
        else if (_providers is null)
            WaitingSilentLogs.Enqueue(text);
        else
            SendText("log_silent", text);
    }

    private static void SendWaitingSilentLogs()
    {
        while (WaitingSilentLogs.TryDequeue(out var text))
            SendText("log_silent", text);
    }

    /// <summary>
    /// Cuts a text of 300 characters to its first 255 and leaves one of 10 whole; without Min, the
    /// range would throw on short texts.
    /// </summary>
    private static void SendText(string name, string text) =>
        Send(Dto.StartNew(name).AddParam("text", text[..Math.Min(text.Length, MaxTextLength)]));
}
