namespace Dovik.Game.Core;

/// <summary>What must be known before the saves are loaded. Values are read once, and written through.</summary>
public sealed class ModelPrefs
{
    private const string ModeKey = "game_mode";

    public Pref<bool> IsFirstLaunch { get; } = Bool("is_first_launch", true);

    public Pref<string> FirstGameVersion { get; } = Text("first_game_version");

    public Pref<string> LastGameVersion { get; } = Text("last_game_version");

    public string? VersionCode { get; } = Prefs.GetString("version_code", null);

    /// <summary>As stored, so perhaps no mode at all; <see cref="Moder.Current"/> is the one to play by.</summary>
    public Pref<Moder.EMode> Mode { get; } = new(
        (Moder.EMode)Prefs.GetInt(ModeKey, (int)Moder.EMode.Ab8Common),
        mode => Prefs.SetInt(ModeKey, (int)mode));

    public Pref<bool> SavesShouldExist { get; } = Bool("saves_done", false);

    public bool IsExists => Prefs.HasKey(ModeKey);

    public void Save() => Prefs.Flush();

    /// <summary>Deletes every preference, these and all others. The values read earlier stay.</summary>
    public void DeleteAll()
    {
        Prefs.DeleteAll();
        Save();
    }

    private static Pref<bool> Bool(string key, bool fallback) =>
        new(Prefs.GetInt(key, fallback ? 1 : 0) == 1, value => Prefs.SetInt(key, value ? 1 : 0));

    private static Pref<string> Text(string key) =>
        new(Prefs.GetString(key, "unknown"), value => Prefs.SetString(key, value));

    public sealed class Pref<T>(T initial, Action<T> write)
    {
        public T Value
        {
            get;
            set
            {
                field = value;
                write(value);
            }
        } = initial;
    }
}
