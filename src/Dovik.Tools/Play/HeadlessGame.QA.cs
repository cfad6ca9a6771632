namespace Dovik.Tools;

public sealed partial class HeadlessGame
{
    /// <summary>Taps the button "QA" or "DEV" until a panel is open.</summary>
    public void OpenPanel<TPanel>(string button = "QA")
        where TPanel : AQAPanel
    {
        RunUntil(() =>
        {
            if (!IsShown(typeof(TPanel).Name))
                Tap($"Tools/{button}");
            return IsShown(typeof(TPanel).Name);
        });
    }

    /// <summary>Gives the default answers to what a QA build asks before it loads.</summary>
    private void PassSelectors()
    {
        if (IsShown(nameof(QAAbModeSelector)))
            Tap($"{nameof(QAAbModeSelector)}/{Moder.DefaultMode}");
        if (IsShown(nameof(QALangSelector)))
            Tap($"{nameof(QALangSelector)}/{LangService.DefaultLang}");
    }
}
