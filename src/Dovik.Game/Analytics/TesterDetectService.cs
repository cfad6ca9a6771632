/*
 * Settles the tester status from a forced flag, the stored preference or a server request, in that
 * order. Init starts the request only if the first two leave the status unknown, along with a
 * timer that watches it. AsyncWaitStatus awaits that timer and shares its progress callback
 * through a static field, so Init has to be called first.
 */
namespace Dovik.Game.Analytics;

/// <summary>Finds out, once per install, whether this device is on our list of testers.</summary>
public static class TesterDetectService
{
    public enum EStatus
    {
        Unknown,
        Tester,
        User,
    }

    public const string PP_TESTER_KEY = "is_tester";

    /// <summary>
    /// Complete from the start, so waiting returns at once when no check was needed.
    /// </summary>
    private static Task _taskRetrieveTester = Task.CompletedTask;
    private static Action<float>? _cbProgress;

    static TesterDetectService() => Boot.OnReset(() =>
    {
        Status = EStatus.Unknown;
        _taskRetrieveTester = Task.CompletedTask;
        _cbProgress = null;
    });

    public static EStatus Status { get; private set; }

    public static void Init(bool forceTester, float timeout)
    {
        // A forced tester is not written to the preferences and holds for this run only.
        Status = forceTester ? EStatus.Tester : LoadStatusFromPP();
        if (Status != EStatus.Unknown)
            return;

        var check = AsyncCheck(timeout);
        check.Forget();
        // The timer only watches the check and does not cancel it.
        _taskRetrieveTester = AsyncTimeoutTimer(check, timeout);
    }

    /// <summary>Ends with the check or at its time limit. A check that ends later still sets the status.</summary>
    public static async Task AsyncWaitStatus(Action<float>? cbProgress)
    {
        cbProgress?.Invoke(0);
        _cbProgress = cbProgress;
        await _taskRetrieveTester;
        _cbProgress = null;
        cbProgress?.Invoke(1);
    }

    private static async Task AsyncCheck(float timeout)
    {
        // Awaiting the id brings it from whatever thread it comes on to the frame loop.
        var arrival = new TaskCompletionSource<string?>();
        // TrySetResult ignores a second callback, where SetResult would throw.
        AndroidGAIDRetriever.GetAsync(id => arrival.TrySetResult(id));
        // Without an id nothing is asked or saved, and the status stays unknown.
        if (await arrival.Task is { Length: > 0 } id)
            await AsyncRetrieveStatus(id, timeout);
    }

    private static async Task AsyncRetrieveStatus(string id, float timeout)
    {
        var server = ServiceSettings.Current.TesterServerUrl;
        var call = new WebCall(
            server.TrimEnd('/') + "/check_tester",
            "hash256=" + HashUtil.GetSHA256Str(id),
            "application/x-www-form-urlencoded");
        // With no server address no request is sent, and a ready reply of "0" is used. The cast
        // drops fractions, so 2.9 seconds become 2.
        var reply = server.Length == 0 ? new WebReply("0") : await Http.SendAsync(call, (int)timeout);
        if (reply.IsOk)
            Status = reply.Text == "1" ? EStatus.Tester : EStatus.User;
        else
            Log.Info("TesterDetectService error: " + reply.Error);
        // After a failed request the unknown status is stored as -1, which loads as unknown again,
        // so the next Init repeats the check.
        SaveStatusToPP();
    }

    private static async Task AsyncTimeoutTimer(Task check, float timeout)
    {
        var start = Time.RealNow;
        // Looks once a frame and ends at whichever comes first, the finished check or the limit.
        while (!check.IsCompleted && Time.RealNow - start < timeout)
        {
            _cbProgress?.Invoke((float)(Time.RealNow - start) / timeout);
            await Frames.Next();
        }
    }

    /// <summary>
    /// A missing key reads as -1 and so counts as unknown. These numbers must match those in
    /// SaveStatusToPP.
    /// </summary>
    private static EStatus LoadStatusFromPP() => Prefs.GetInt(PP_TESTER_KEY, -1) switch
    {
        1 => EStatus.Tester,
        0 => EStatus.User,
        _ => EStatus.Unknown,
    };

    private static void SaveStatusToPP() => Prefs.SetInt(PP_TESTER_KEY, Status switch
    {
        EStatus.Tester => 1,
        EStatus.User => 0,
        _ => -1,
    });
}
