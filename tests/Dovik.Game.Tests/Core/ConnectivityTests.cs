/*
 * Checks that the online check and the consent step come to an end whatever their services do. The
 * host supplies the frames and the time, and a loopback server plays the good, failing or silent
 * address.
 */
using static Dovik.Game.Tests.LoopbackServer;

namespace Dovik.Game.Tests;

public sealed class ConnectivityTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void WithNoServerSetTheGameIsOnlineAtOnce()
    {
        var check = InternetChecker.UnStrictCheckAsync();

        // IsCompleted is tested first, before WaitFor can run any frames, so an answer that needed
        // even one frame would fail.
        Assert.True(check.IsCompleted && _host.WaitFor(check));
    }

    [Theory]
    [InlineData("hello", 200, true)]
    [InlineData("sorry", 503, false)]
    [InlineData(null, 200, false)]
    public void OnlyAGoodAnswerCountsAsOnline(string? body, int status, bool isOnline)
    {
        // The short delay makes the answer arrive while the check is already waiting.
        using var server = new LoopbackServer(_ => new Answer(body, status, TimeSpan.FromMilliseconds(30)));
        ServiceSettings.Current = new() { ConnectivityUrl = server.Url };

        Assert.Equal(isOnline, _host.WaitFor(InternetChecker.UnStrictCheckAsync()));
        Assert.Equal(new Request("GET", "/", null, ""), server.Requests.First());
    }

    [Fact]
    public void AServerThatNeverAnswersCountsAsOfflineInTheEnd()
    {
        using var server = new LoopbackServer(_ => Answer.Never);
        ServiceSettings.Current = new() { ConnectivityUrl = server.Url };

        var check = InternetChecker.UnStrictCheckAsync();
        // The request must have reached the server before time is run forward; otherwise the
        // timeout might pass without the silent server having been asked.
        _host.WaitFor(() => !server.Requests.IsEmpty);
        _host.Run(Http.DefaultTimeoutSecs + 1);

        Assert.True(check.IsCompleted);
        Assert.False(_host.WaitFor(check));
    }

    [Fact]
    public void AnAddressThatIsNoneCountsAsOffline()
    {
        ServiceSettings.Current = new() { ConnectivityUrl = "not an address" };

        Assert.False(_host.WaitFor(InternetChecker.UnStrictCheckAsync()));
        // An unusable address is an ordinary offline result and must not be logged as an error.
        Assert.Empty(_host.Errors);
    }

    [Theory]
    [InlineData(null, EConsentStatus.NotRequired)]
    [InlineData("no service", EConsentStatus.Unknown)]
    public void TheConsentStepEndsEvenWhenItsServiceFails(string? error, EConsentStatus status) =>
        Assert.Equal(
            status, _host.WaitFor(ConsentFlowAndroid.CheckAsync(new LocalConsentService { FailWith = error })));
}
