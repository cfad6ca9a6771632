/*
 * Checks how LangService settles the country and the language at launch from the stored country,
 * the geo server, the device and a forced language. The host uses the real HttpTransport, so
 * answers travel over HTTP from a LoopbackServer. The tests go through Detect, which prepares the
 * device and settings, starts the service and steps the host until the wait is over.
 */
namespace Dovik.Game.Tests;

public sealed class LangServiceTests : IDisposable
{
    private readonly HeadlessHost _host = new(adjust: setup => setup with { Web = new HttpTransport() });

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A failed status, a malformed code or a body that cannot be used falls back to the device's
    /// region in lower case. A sound code is kept as sent, and the hi of the first case can only
    /// come from the country, as the device says es.
    /// </summary>
    [Theory]
    [InlineData("""{ "status": "success", "countryCode": "IN" }""", 200, "IN", "hi")]
    [InlineData("""{ "countryCode": "BR" }""", 200, "BR", "es")]
    [InlineData("""{ "countryCode": "BR" }""", 500, "de", "es")]
    [InlineData("""{ "countryCode": "../x" }""", 200, "de", "es")]
    [InlineData("""{ "countryCode": "ЯЯ" }""", 200, "de", "es")]
    [InlineData("""{ "countryCode": 7 }""", 200, "de", "es")]
    [InlineData("null", 200, "de", "es")]
    [InlineData("<html>", 200, "de", "es")]
    [InlineData(null, 200, "de", "es")]
    public void TheFirstLaunchBelievesOnlyASoundAnswer(string? body, int status, string country, string lang)
    {
        using var server = new LoopbackServer(_ => new(body, status));
        // The answer takes real time while the limit counts game time. With frames this small the
        // limit of 4 seconds is 40,000 steps away, so a slow answer does not run into it.
        _host.FrameSecs = 0.0001f;

        Detect("DE", "ES", server);

        Assert.Equal((country, lang), (LangService.Country, LangService.Lang));
        Assert.Equal(country, Prefs.GetString(LangService.PP_COUNTRY));
        Assert.Equal("/json/", server.Requests.First().Path);
    }

    [Fact]
    public void ASilentServerIsGivenUpAtTheLimitWhileTheBarMoves()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Answer.Never);

        var progress = Detect("de", "es", server);

        Assert.Equal("de", LangService.Country);
        Assert.InRange(Time.Now, 4, 4.1);
        // The first report is 0.1 of the 4 seconds.
        Assert.Equal(0.025f, progress[0], 0.001f);
        // Equal to its own sorted copy, so the progress never goes back.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(1, progress[^1]);
    }

    [Fact]
    public void ALaterLaunchKeepsTheCountryButFollowsTheDevice()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Answer.Never);
        Prefs.SetString(LangService.PP_COUNTRY, "IN");

        Detect("fr", "fr", server);

        // Frame 0 means that the stored country was used without waiting for the server, which
        // would not have answered.
        Assert.Equal(("IN", "fr", 0), (LangService.Country, LangService.Lang, Time.Frame));
    }

    [Fact]
    public void AForcedLanguageHoldsAndTheCountryIsSettledAnyway()
    {
        LangService.ForceLang("FR");
        // The first forced language wins, so this call changes nothing; the result is the first
        // one in lower case.
        LangService.ForceLang("en");

        Detect("in", "es");

        Assert.Equal(("in", "fr", 0), (LangService.Country, LangService.Lang, Time.Frame));
    }

    [Fact]
    public void ABareDeviceGetsTheDefaults()
    {
        // "C" is the POSIX name for no particular locale and carries no language.
        Detect(region: null, language: "C");

        Assert.Equal(("us", "en"), (LangService.Country, LangService.Lang));
        // Interpolation formats by the current culture, so this pins a decimal point and no space
        // before the percent sign.
        Assert.Equal("25% -5% 1.5", $"{0.25:P0} {-0.05:P0} {1.5}");
    }

    private List<float> Detect(string? region, string? language, LoopbackServer? server = null)
    {
        (_host.Device.Region, _host.Device.Language) = (region, language);
        // The device and the settings must be in place before Init, which starts the detection.
        ServiceSettings.Current = new ServiceSettings { GeoServerUrl = server?.Url ?? "" };
        var progress = new List<float>();
        LangService.Init(timeout: 4);
        var waiting = LangService.AsyncWaitCountryAndLang(progress.Add);
        while (!waiting.IsCompleted)
        {
            // Gives a real answer time to arrive between frames, which otherwise would spin
            // through the limit.
            Thread.Sleep(1);
            _host.Step();
        }

        // A failed task also counts as completed and would end the loop, so success is checked
        // separately.
        Assert.True(waiting.IsCompletedSuccessfully);
        return progress;
    }
}
