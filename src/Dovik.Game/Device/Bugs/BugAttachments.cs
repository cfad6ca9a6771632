/*
 * Turns the models in memory and the save files on disk into attachments for a bug report. Collect
 * starts a task for each of them, then blocks its caller until they have ended and keeps the
 * results that succeeded. The helpers only build the tasks, so a failure inside one surfaces in
 * Collect.
 */
using System.Text;

namespace Dovik.Game.Device;

/// <summary>The state that goes with a bug report.</summary>
public static class BugAttachments
{
    private const string ContentType = "application/json";

    /// <summary>Reads all in the background and waits, so that no frame changes a model meanwhile.</summary>
    public static List<UserReport.Attachment> Collect()
    {
        // The tasks are already started once this array is built: the spread walks the lazy Select
        // and so starts one for each save file. A null stands for a model that is absent, and
        // OfType drops it below.
        Task<UserReport.Attachment>?[] tasks =
        [
            GetStateAttachmentTask("state_game", Modeler.Game),
            Modeler.Prefs.IsExists ? GetPrefsStateAttachmentTask("state_prefs", Modeler.Prefs) : null,
            GetStateAttachmentTask("state_analytics", Modeler.Analytics),
            GetStateAttachmentTask("state_meta", Modeler.Meta),
            .. GetSavesAttachmentsTasks(),
        ];

        var attachments = new List<UserReport.Attachment>();
        foreach (var task in tasks.OfType<Task<UserReport.Attachment>>())
        {
            try
            {
                // GetResult throws the task's own exception, not an AggregateException, so the log
                // gives the real cause and only this attachment is lost.
                attachments.Add(task.GetAwaiter().GetResult());
            }
            catch (Exception failure)
            {
                Log.Info($"The bug report lacks an attachment: {failure.Message}");
            }
        }

        return attachments;
    }

    private static Task<UserReport.Attachment>? GetStateAttachmentTask(string stateName, object? model) =>
        model is null ? null : Task.Run(() => State(stateName, SaveFormat.ToJson(model)));

    private static Task<UserReport.Attachment> GetPrefsStateAttachmentTask(string stateName, ModelPrefs model) =>
        Task.Run(() => State(stateName, $"""
            IsFirstLaunch: {model.IsFirstLaunch.Value}
            FirstGameVersion: {model.FirstGameVersion.Value}
            LastGameVersion: {model.LastGameVersion.Value}
            VersionCode: {model.VersionCode}
            Mode: {model.Mode.Value}
            SavesShouldExist: {model.SavesShouldExist.Value}

            """));

    private static IEnumerable<Task<UserReport.Attachment>> GetSavesAttachmentsTasks()
    {
        return ListSaveFiles().Select(file => Task.Run(() =>
            new UserReport.Attachment(file.Name, file.Name, ContentType, File.ReadAllBytes(file.FullName))));
    }

    // A folder that cannot be listed costs the report its save files, not the report itself.
    private static FileInfo[] ListSaveFiles()
    {
        var folder = new DirectoryInfo(GameSaveUtil.GetSavesPath());
        try
        {
            // Default EnumerationOptions stay in this one folder and pass over hidden, system and
            // inaccessible files.
            var pattern = "*" + GameSaveFilerOdin.FILE_EXTENSION;
            return folder.Exists ? folder.GetFiles(pattern, new EnumerationOptions()) : [];
        }
        catch (Exception failure) when (FileSystemFailure.Is(failure))
        {
            Log.Info($"The bug report lacks the save files: {failure.Message}");
            return [];
        }
    }

    /// <summary>
    /// The name state_game, for example, gives the file name state_game.json.
    /// </summary>
    private static UserReport.Attachment State(string name, string text) =>
        new(name, name + ".json", ContentType, Encoding.UTF8.GetBytes(text));
}
