/*
 * Checks the settings read from settings.json in the data folder and the links that are opened
 * from them. The host is created first because Override writes into its data folder, and the file
 * must be there before the settings are first read. Opened addresses are collected by the host's
 * device, where the tests read them.
 */
namespace Dovik.Game.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheDataFolderOverridesSingleFields()
    {
        Override("""{ "TermsUrl": "https://example.org/terms" }""");

        Links.OpenTerms();
        Links.OpenPrivacy();

        Assert.Equal("https://example.org/terms", _host.Device.Opened[0].AbsoluteUri);
        // The privacy link wasn't overridden, so it keeps its default, a local text file.
        Assert.StartsWith("Dovik: privacy", File.ReadAllText(_host.Device.Opened[1].LocalPath));
    }

    /// <summary>
    /// A misspelt name, a null and a repeated field are each named in the message; broken JSON has
    /// no field to name, so the file is.
    /// </summary>
    [Theory]
    [InlineData("""{ "TermsUlr": "" }""", "TermsUlr")]
    [InlineData("""{ "RateUrl": null }""", "RateUrl")]
    [InlineData("""{ "RateUrl": "", "RateUrl": "" }""", "RateUrl")]
    [InlineData("{", "settings.json")]
    public void AFaultIsNamedByFileAndField(string json, string named)
    {
        Override(json);

        var fault = Assert.Throws<InvalidDataException>(() => ServiceSettings.Current);

        Assert.StartsWith(Host.DataDir, fault.Message);
        Assert.Contains(named, fault.Message);
    }

    [Theory]
    [InlineData("http://example.org", true)]
    [InlineData("mailto:dovik@example.org", true)]
    [InlineData("", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    public void OnlyWebAndMailLinksOpen(string address, bool opens)
    {
        Links.Open(address);

        Assert.Equal(opens, _host.Device.Opened.Count > 0);
    }

    private static void Override(string json) => File.WriteAllText(Path.Join(Host.DataDir, "settings.json"), json);
}
