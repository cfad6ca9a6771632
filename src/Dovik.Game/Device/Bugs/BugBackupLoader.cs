/*
 * Offers the backup save once the attempt to send the bug report has ended. A tap loads the backup
 * into the live models, writes them out as the main save and then quits the game.
 */
namespace Dovik.Game.Device;

/// <summary>The bug screen's offer to go back to the backup save.</summary>
public sealed partial class BugBackupLoader : Component
{
    public const string TEXT_BACKUP_HEAD =
        "There is backup save from <nobr>{DATE}!</nobr>\n"
        + "Recover <color=red>only</color> if the game restart doesn't help.";

    public const string TEXT_UNREADABLE = "<color=red>The backup could not be read.</color>\nNothing was changed.";
    public const string TEXT_UNWRITABLE = "<color=red>The recovered game could not be saved.</color>";

    /// <summary>The live models are now the backup's.</summary>
    public bool HasRecovered { get; private set; }

    public void TryShow()
    {
        var time = Modeler.GetBackupSavesTime();
        // Without a backup the time is null and formats as nothing, which goes unseen because the
        // card is then inactive.
        _backupHeadText.Text = TEXT_BACKUP_HEAD.Replace("{DATE}", $"{time:dd.MM.yyyy HH:mm:ss}");
        SetActive(time is not null);
    }

    private void OnBackupRecoverTap()
    {
        if (!Modeler.TryLoadBackup())
        {
            _backupHeadText.Text = TEXT_UNREADABLE;
            return;
        }

        // Set before the save, so it stays true even if the write below fails: the models have
        // been replaced by then.
        HasRecovered = true;
        try
        {
            Modeler.SaveAll(toBackup: false);
            Host.Device.Quit();
        }
        catch (IOException failure)
        {
            Log.Info(failure.Message);
            _backupHeadText.Text = TEXT_UNWRITABLE;
        }
    }
}
