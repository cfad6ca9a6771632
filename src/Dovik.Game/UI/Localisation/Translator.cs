namespace Dovik.Game.UI;

/// <summary>Chooses the language of the run and installs its fonts and texts. A game restart keeps them.</summary>
public static class Translator
{
    private static TranslatorStory? _storyModule;

    static Translator() => Boot.OnReset(() => _storyModule = null);

    public static IReadOnlyList<string> AllowedLangs { get; } = ["en", "es", "de", "id", "fr", "ru", "pt"];

    public static TranslatorStory StoryModule =>
        _storyModule ?? throw new InvalidOperationException("The texts are not loaded yet");

    /// <param name="forcedLang">The language that the program was told to speak, whatever the device's is.</param>
    public static void Init(string? forcedLang = null)
    {
        if (forcedLang is not null)
            LangService.ForceLang(forcedLang);
        else if (GameSettings.IsEditor || !AllowedLangs.Contains(LangService.Lang))
            LangService.ForceLang(LangService.DefaultLang);

        var data = TranslatesAsset.Get(LangService.Lang);
        if (data is null)
        {
            LangService.ForceLang(LangService.DefaultLang);
            data = new TranslateData(LangService.DefaultLang);
        }

        TranslatorFont.Set(data);
        Stringer.Install(data.LoadCommon());
        foreach (var item in Scene.Current.Root.FindAll<TranslateItem>())
            item.Set();
        _storyModule = new TranslatorStory(data);
    }
}
