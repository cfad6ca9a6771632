/*
 * Checks how the tester status is obtained from the server, stored and reused. Detect points the
 * service at a loopback server, starts it with a two-second limit and steps the host until the
 * wait ends.
 */
using static Dovik.Game.Analytics.TesterDetectService;

namespace Dovik.Game.Tests;

public sealed class TesterDetectTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("1", 200, EStatus.Tester, 1)]
    [InlineData("1 ", 200, EStatus.User, 0)]
    [InlineData("1", 500, EStatus.Unknown, -1)]
    [InlineData(null, 200, EStatus.Unknown, -1)]
    public void TheServerDecidesAndOnlyAFailureIsAskedAgain(string? body, int code, EStatus status, int stored)
    {
        using var server = new LoopbackServer(_ => new(body, code));
        // Tiny frames keep the two-second limit about 10,000 steps away, so a real answer over the
        // socket arrives long before it.
        _host.FrameSecs = 0.0002f;
        Detect(server, id: "device");

        // The default of 9 is a value the service does not store here, so reading it back means
        // that nothing was written.
        Assert.Equal((status, stored), (Status, Prefs.GetInt(PP_TESTER_KEY, 9)));
        var request = server.Requests.First();
        Assert.Equal(("POST", "/check_tester"), (request.Method, request.Path));
        Assert.Equal("hash256=" + HashUtil.GetSHA256Str("device"), request.Body);

        server.Requests.Clear();
        Detect(server, id: "device");
        // A stored 1 or 0 settles the second run without a request, while -1 leads to another.
        Assert.Equal(status == EStatus.Unknown, !server.Requests.IsEmpty);
        Assert.Empty(_host.Errors);
    }

    [Theory]
    [InlineData("", 0, 9)]
    [InlineData(null, 2, 9)]
    [InlineData("device", 2, -1)]
    public void TheWaitEndsAtItsLimitWhateverNeverComes(string? id, float secs, int stored)
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Answer.Never);
        Detect(server, id);

        Assert.Equal(secs, Time.RealNow, tolerance: 0.05);
        _host.Step(2);
        Assert.Equal((EStatus.Unknown, stored), (Status, Prefs.GetInt(PP_TESTER_KEY, 9)));
    }

    private void Detect(LoopbackServer server, string? id)
    {
        ServiceSettings.Current = new() { TesterServerUrl = server.Url };
        AndroidGAIDRetriever.Source = new LocalAdvertisingIdSource(id);
        Init(forceTester: false, timeout: 2);
        var waiting = AsyncWaitStatus(cbProgress: null);
        while (!waiting.IsCompleted && Time.RealNow < 10)
        {
            _host.Step();
            // Real time must pass between frames for the server to answer.
            Thread.Sleep(1);
        }
    }
}
