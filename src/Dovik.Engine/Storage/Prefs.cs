namespace Dovik.Engine.Storage;

/// <summary>Small values by key that outlive the run. Changes reach the disk at <see cref="Flush"/>.</summary>
public static class Prefs
{
    private static PrefsFile? _file;

    static Prefs() => Boot.OnReset(() => _file = null);

    private static PrefsFile Store => _file ??= new PrefsFile(Host.DataDir);

    /// <summary>
    /// Whether another program holds the preferences, so that what they keep is not known yet. Each call tries them
    /// again; what is set meanwhile goes over them once they are read.
    /// </summary>
    public static bool IsHeld => Store.IsHeld;

    /// <summary>Whether the computer refused the last flush, so that changes wait here for the next.</summary>
    public static bool IsFlushRefused => StoreTrouble.Refuses(nameof(Prefs));

    public static bool HasKey(string key) => Store.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) as int? ?? fallback;

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(fallback))]
    public static string? GetString(string key, string? fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void DeleteKey(string key) => Store.Set(key, null);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Writes the changes. If the computer refuses, they stay here and the next flush tries again.</summary>
    public static void Flush()
    {
        if (_file is { } file)
            StoreTrouble.TryWrite(nameof(Prefs), Host.DataDir, file.Flush);
    }
}
