/*
 * Covers what happens before play begins in a debug build: choosing a test mode and a language,
 * and which QA tools a build preset contains. The selector tests turn off the shortcut to play,
 * answer the selectors by tapping and wait for the privacy policy as the sign that launching went
 * on. The chosen mode is stored in the preferences and the language is asked for again at a
 * relaunch.
 */
namespace Dovik.Game.Tests;

public sealed class QASelectorTests
{
    private static readonly PlayOptions Tester = new() { Switches = BuildSwitches.Debug, SkipsToPlay = false };

    [Theory]
    [InlineData("Ab16Support", 46)]
    [InlineData("Ab16Main", 47)]
    [InlineData("Ab16Rv", 48)]
    [InlineData("Ab16Reg", 49)]
    [InlineData("Ab16IntersHard", 50)]
    public void TheModeIsAskedForOnceAndTheLanguageAtEveryLaunch(string mode, int number)
    {
        using var game = TestGame.Start(Tester);
        game.Tap(mode);
        game.Run(1);
        // With the mode answered but the language still open, loading must wait.
        Assert.False(Modeler.IsLoaded);

        game.Tap("QALangSelector/en");
        // Forcing German after the tap shows that the launch itself applies the chosen language;
        // otherwise the final check would read "de".
        LangService.ForceLang("de");
        game.RunUntil(() => game.IsShown("PrivacyPolicy"));
        Assert.Equal((number, mode, "en"), (Prefs.GetInt("qa_forced_mode"), $"{Moder.Current}", LangService.Lang));

        // The preferences are written out before the relaunch, which has to find the mode there.
        Prefs.Flush();
        game.Relaunch();
        Assert.False(game.IsShown("QAAbModeSelector"));
        Assert.True(game.IsShown("QALangSelector"));
    }

    /// <summary>
    /// A preset answer removes one selector, so one tap on the other must be enough to reach the
    /// privacy policy.
    /// </summary>
    [Theory]
    [InlineData(Moder.EMode.Ab16Rv, null, "QALangSelector/en")]
    [InlineData(null, "en", "QAAbModeSelector/Ab16Rv")]
    public void ALaunchOptionSkipsItsSelector(Moder.EMode? mode, string? lang, string onlyAnswer)
    {
        using var game = TestGame.Start(Tester with { Mode = mode, Lang = lang });
        game.Tap(onlyAnswer);
        game.RunUntil(() => game.IsShown("PrivacyPolicy"));

        Assert.Equal(Moder.EMode.Ab16Rv, Moder.Current);
    }

    [Theory]
    [InlineData("release", 0)]
    [InlineData("debug", 1)]
    [InlineData("editor", 2)]
    public void EachPresetHasItsOwnToolsAndOnlyTheEditorHasStartValues(string preset, int buttons)
    {
        // The same settings file, asking for 777 gold, is written for each preset before launch,
        // so a difference in gold comes from the preset and not from the file.
        using var game = TestGame.Start(new PlayOptions
        {
            Switches = BuildSwitches.FromPreset(preset)!,
            BeforeLaunch = () => File.WriteAllText(
                Path.Join(Host.DataDir, ServiceSettings.FileName), """{ "IsDebugStartOn": true, "DebugGold": 777 }"""),
        });
        var root = game.Host.Scene.Root;

        Assert.Equal(buttons, root.FindAll<QAPanelsButton>().Count);
        // Searches by type name, so a QA component other than the button would also be noticed in
        // a release build.
        Assert.Equal(buttons > 0, root.FindAll<Component>().Any(part => part.GetType().Name.StartsWith("QA")));
        Assert.Equal(preset == "editor", Modeler.Game.Gold == 777);
    }
}
