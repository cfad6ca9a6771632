/*
 * Checks how the game gets its test mode: from a server, from a forced setting or by default.
 * Assign points the settings at a loopback server and starts the request, and the tests then step
 * the host until the mode is settled. The result is read from the current mode or the preferences,
 * and the reasons for a fallback from the text that AnalyticsEcho gathers.
 */
using static Dovik.Game.Tests.LoopbackServer;

namespace Dovik.Game.Tests;

public sealed class ModeAssignmentTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly AnalyticsEcho _analytics;

    public ModeAssignmentTests()
    {
        // The settings come first, then the saved data, as the tests read the mode from
        // Modeler.Prefs.
        GameSettings.Init(BuildSwitches.Release);
        Assert.True(Modeler.TryLoadAll(forceBackup: false));
        _analytics = new AnalyticsEcho();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheServerPicksTheModeAndHearsThatItWasAccepted()
    {
        // The mode request gets a 2 with spaces around it, which must still parse. The accept
        // request fails on purpose: the mode stays assigned all the same.
        using var server = new LoopbackServer(request => request.Path.Contains("accept")
            ? new Answer("busy", 500)
            : new Answer(" 2 ", Delay: TimeSpan.FromMilliseconds(30)));

        var assigning = Assign(server);
        // The report of acceptance can outlast the assignment, so waiting for the task alone might
        // miss the second request.
        _host.WaitFor(() => assigning.IsCompleted && _analytics.Text.Contains("AbModeReporting: "));

        const string record = """{"game":"qel_android","version":"1","lang":"en","country":"us","isTester":false}""";
        Assert.Equal(Moder.EMode.Ab16Reg, Moder.Current);
        Assert.Equal(
            [
                new Request("POST", "/api/get-offer-via-post", "application/json", record),
                new Request("POST", "/api/accept/2", "application/json", record),
            ],
            server.Requests);
    }

    [Theory]
    [InlineData("2.0", 200, "AbModeAssign: failed parse 2.0")]
    [InlineData("4", 200, "AbModeAssign: 4 parsed to 4 is out of range")]
    [InlineData("-1", 200, "AbModeAssign: -1 parsed to -1 is out of range")]
    [InlineData("2", 500, "AbModeAssign: HTTP/1.1 500")]
    [InlineData(null, 200, "AbModeAssign: ")]
    public void AWrongAnswerGivesTheDefaultMode(string? body, int status, string logged)
    {
        // Each answer fails at another stage: 2.0 is no whole number, 4 and -1 parse but name no
        // mode on offer, and a 2 sent with status 500 is not used.
        using var server = new LoopbackServer(_ => new Answer(body, status));

        _host.WaitFor(Assign(server));

        Assert.Equal(Moder.DefaultMode, Modeler.Prefs.Mode.Value);
        Assert.Contains(logged, _analytics.Text);
    }

    [Fact]
    public void ASilentServerIsGivenFiveSeconds()
    {
        using var server = new LoopbackServer(_ => Answer.Never);

        var assigning = Assign(server);
        // The two runs add up to 5.1 seconds and so enclose the limit of five from both sides.
        _host.Run(4.9f);
        Assert.False(assigning.IsCompleted);
        _host.Run(0.2f);

        Assert.True(assigning.IsCompletedSuccessfully);
        Assert.Equal(Moder.DefaultMode, Modeler.Prefs.Mode.Value);
        Assert.Contains("AbModeAssign: Request timeout", _analytics.Text);
    }

    /// <summary>
    /// The forced mode counts only when the server is not in use: 24 is then accepted, while 51
    /// gives the default. With the server switched on, 24 is ignored.
    /// </summary>
    [Theory]
    [InlineData(false, 24, Moder.EMode.Ab12IntersSupport)]
    [InlineData(false, 51, Moder.DefaultMode)]
    [InlineData(true, 24, Moder.DefaultMode)]
    public void WithoutAServerTheModeIsSettledAtOnce(bool fromServer, int forced, Moder.EMode expected)
    {
        GameSettings.Init(new BuildSwitches { UseABModeFromServer = fromServer });
        Prefs.SetInt(Moder.PP_QA_FORCED_MODE, forced);

        Assert.True(new Moder().AsyncFillAbMode().IsCompletedSuccessfully);
        Assert.Equal(expected, Modeler.Prefs.Mode.Value);
    }

    private static Task Assign(LoopbackServer server)
    {
        ServiceSettings.Current = new() { AbServerUrl = server.Url };
        // The task is returned while still running, so a test can either wait for it or move the
        // time itself.
        return new Moder().AsyncFillAbMode();
    }
}
