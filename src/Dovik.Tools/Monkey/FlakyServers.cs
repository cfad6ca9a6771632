using System.Globalization;

namespace Dovik.Tools;

/// <summary>All the game's servers, in a mood that the monkey sets.</summary>
internal sealed class FlakyServers(Random random) : IWebTransport
{
    private const string Address = "https://dovik.invalid";

    private static readonly string[] Nonsense = ["", "<html>", "null", "NaN", "-1", "1e300", """{"countryCode":7}"""];

    private readonly List<(TaskCompletionSource<WebReply> Answer, WebCall Call, double Due)> _late = [];

    public enum EMood
    {
        Well,
        Slow,
        Silent,
        Unreachable,
        Broken,
        Babbling,
    }

    public EMood Mood { get; set; }

    /// <summary>How far the device's clock has been put ahead of the true time.</summary>
    public double DeviceSkewSecs { get; set; }

    /// <summary>Makes the game that is about to launch speak to servers, and not answer itself.</summary>
    public void Connect()
    {
        _late.Clear();
        ServiceSettings.Current = ServiceSettings.Current with
        {
            TimeServerUrl = Address,
            TesterServerUrl = Address,
            GeoServerUrl = Address,
            ConnectivityUrl = Address,
        };
    }

    public Task<WebReply> SendAsync(WebCall call, CancellationToken cancel)
    {
        var answer = new TaskCompletionSource<WebReply>();
        if (Mood == EMood.Slow)
            _late.Add((answer, call, Time.RealNow + random.NextDouble() * 10));

        return Mood switch
        {
            EMood.Well => Task.FromResult(Answer(call)),
            EMood.Unreachable => throw new HttpRequestException("No route to the host"),
            EMood.Broken => Task.FromResult(new WebReply("<html>", "HTTP 500")),
            EMood.Babbling => Task.FromResult(new WebReply(random.GetItems(Nonsense, 1)[0])),
            _ => answer.Task,
        };
    }

    public void SendLateAnswers()
    {
        var index = _late.FindIndex(static late => late.Due <= Time.RealNow);
        if (index < 0)
            return;

        var (answer, call, _) = _late[index];
        _late.RemoveAt(index);

        // From another thread, which is awaited so that the seed repeats itself.
        var reply = Answer(call);
        var thread = new Thread(() => answer.SetResult(reply));
        thread.Start();
        thread.Join();
    }

    private WebReply Answer(WebCall call) => new(Path.GetFileName(call.Url) switch
    {
        "get_time" => (Host.UtcNow.ToUnixSecs() - DeviceSkewSecs).ToString(CultureInfo.InvariantCulture),
        "check_tester" => "0",
        _ => """{"countryCode":"US"}""",
    });
}
