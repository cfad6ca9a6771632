/*
 * Checks how the language is chosen and how texts reach labels, using a headless host whose device
 * language can be set. The language must be settled before Translator.Init when it depends on the
 * device; tests that don't care about it call Init directly.
 */
namespace Dovik.Game.Tests;

public sealed class TranslatorTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("it", null, "en")]
    [InlineData("hi", null, "en")]
    [InlineData("en", "XX", "xx")]
    public async Task ALanguageWithoutTextsReadsEnglish(string device, string? forced, string lang)
    {
        _host.Device.Language = device;
        LangService.Init(timeout: 4);
        await LangService.AsyncWaitCountryAndLang();

        Translator.Init(forced);

        // An unsupported device language becomes en, but a forced one is kept in lower case as xx.
        // In both cases the texts read are English.
        Assert.Equal((lang, "Car"), (LangService.Lang, Stringer.GetStuffName(EStuffId.Car)));
    }

    [Fact]
    public void LabelsAreTranslatedWhetherTheyAreMadeBeforeOrAfterTheTexts()
    {
        // This label finds its text by node name and is inactive when the texts arrive. The later
        // one is given its key and takes its text when made.
        var early = _host.Scene.Root.Add(new Label().Named("Rate_Later_Text").Having(new TranslateItem()).Inactive());

        Translator.Init();
        var late = new Label().Having(new TranslateItemWithPrePostfix("LVL", "(", ")"));

        Assert.Equal(("Later", "(Lvl)"), (early.Text, late.Text));
        // The null checks are joined: the result is null only if both labels have dropped their
        // translating component.
        Assert.Null(early.Node.Get<TranslateItem>() ?? late.Node.Get<TranslateItem>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EnglishHasEveryFixedTextAndTheNamesOfStuffsAndAreas(bool useNewBoosters)
    {
        Consts.Init();
        Consts.SPECIAL.USE_NEW_BOOSTERS = useNewBoosters;
        Translator.Init();

        // Reflection reads the static properties of Stringer, so a newly added text is checked
        // without changing this test.
        Assert.All(typeof(Stringer).GetProperties(), text => Assert.NotEqual("No translation", text.GetValue(null)));
        Assert.DoesNotContain("No translation", Enum.GetValues<EStuffId>().Select(Stringer.GetStuffName));
        Assert.DoesNotContain("No translation", Enum.GetValues<StuffType>().Select(Stringer.GetStuffType));
        Assert.All(
            Enum.GetValues<EArea>(), area => Assert.Equal(Stringer.GetAreaName((int)area), Stringer.GetAreaName(area)));
    }

    [Fact]
    public void AMissingKeyIsNoError()
    {
        Translator.Init();

        // Keys are case-sensitive: LVL has a text, lvl has none.
        Assert.Equal("No translation", Stringer.GetStr("lvl"));
        Assert.Empty(_host.Errors);
    }

    /// <summary>
    /// A mark set off by a space is kept on one line with the word before it. Non! has no space, so
    /// it stays unwrapped.
    /// </summary>
    [Fact]
    public void FrenchMarksStayWithTheirWords() => Assert.Equal(
        "<nobr>Quoi ?</nobr> Un <nobr>café !</nobr> Non!",
        TranslatorStory.KeepMarksWithWords("Quoi ? Un café ! Non!"));
}
