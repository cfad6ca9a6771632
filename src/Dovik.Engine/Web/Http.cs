namespace Dovik.Engine.Web;

/// <summary>Web requests that end on the frame loop and never throw: a failure is a reply with an error.</summary>
public static class Http
{
    public const float DefaultTimeoutSecs = 30;
    public const string TimeoutError = "Request timeout";

    public static Task<WebReply> GetAsync(string url, float timeoutSecs = DefaultTimeoutSecs) =>
        SendAsync(new WebCall(url), timeoutSecs);

    /// <param name="timeoutSecs">Counted in frame time, whatever the time scale.</param>
    /// <param name="cbProgress">Hears, in every frame of the wait, what share of the time-out has passed.</param>
    public static async Task<WebReply> SendAsync(
        WebCall call, float timeoutSecs = DefaultTimeoutSecs, Action<float>? cbProgress = null)
    {
        using var cancel = new CancellationTokenSource();
        var start = Time.RealNow;
        var sending = TrySendAsync(call, cancel.Token);
        while (!sending.IsCompleted)
        {
            var waited = (float)(Time.RealNow - start);
            if (waited >= timeoutSecs)
            {
                cancel.Cancel();
                return WebReply.Failed(TimeoutError);
            }

            cbProgress?.Invoke(waited / timeoutSecs);
            await Frames.Next();
        }

        return sending.Result;
    }

    private static async Task<WebReply> TrySendAsync(WebCall call, CancellationToken cancel)
    {
        try
        {
            return await Host.Web.SendAsync(call, cancel).ConfigureAwait(false);
        }
        catch (Exception failure)
        {
            return WebReply.Failed(failure.Message);
        }
    }
}
