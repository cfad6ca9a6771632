namespace Dovik.Game.Core;

// A virus scanner, a backup or a sync client may hold the game's files when it starts. The newest progress may be in
// one of them, so the game starts from none of them until all can be read, and says what it waits for.
public sealed partial class GameStartup
{
    private const string WaitingKey = "SAVES_WAITING";

    private static bool IsAnyFileHeld => Prefs.IsHeld || GameSaveUtil.Filer.HeldFile() is not null;

    /// <summary>Waits, the splash saying why, while another program holds the preferences or a save file.</summary>
    private async Task AsyncWaitForHeldFiles()
    {
        if (!IsAnyFileHeld)
            return;

        ShowWaiting();
        await Frames.Until(() => !IsAnyFileHeld);
        _loadingSplash.ShowWaiting(null);
    }

    /// <summary>
    /// Loads the saves, waiting as for a held file while the load is given up for one: a file that another program
    /// took only after the look, or a mark, which the look passes by, that it keeps from being deleted.
    /// </summary>
    private async Task AsyncLoadSaves()
    {
        if (Modeler.TryLoadAll(forceBackup: false))
            return;

        ShowWaiting();
        do
        {
            await Frames.Until(() => !IsAnyFileHeld);

            // A file taken for a moment may be free again by the look: the next try comes a frame later all the same.
            await Frames.Next();
        }
        while (!Modeler.TryLoadAll(forceBackup: false));
        _loadingSplash.ShowWaiting(null);
    }

    private void ShowWaiting()
    {
        Log.Info("Another program holds the game's files; the game waits for them.");
        _loadingSplash.ShowWaiting(WaitingText());
    }

    /// <summary>In the language asked for or the device's, since the texts of the run are not chosen yet.</summary>
    private string WaitingText()
    {
        var lang = _options.Lang ?? LangService.DeviceLang;
        var data = TranslatesAsset.Get(lang) ?? TranslatesAsset.Get(LangService.DefaultLang)!;
        return data.LoadCommon()[WaitingKey];
    }
}
