using System.Text.Json;

namespace Dovik.Engine.Storage;

/// <summary>
/// Whole numbers and texts in a JSON file, with a spare copy to fall back on if the file is damaged. While another
/// program holds a file still to be read, nothing is written over it: the values set meanwhile wait, and go over what
/// the file holds once it can be read.
/// </summary>
public sealed class PrefsFile
{
    public const string Name = "prefs.json";
    public const string SpareName = "prefs.spare.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string _path;
    private readonly string _sparePath;
    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);

    /// <summary>What was set while a file was held, null for a removal, to go over the file once it is read.</summary>
    private readonly Dictionary<string, object?> _setWhileHeld = new(StringComparer.Ordinal);

    /// <summary>What was last said of each file that could not be read, so that a read tried again is quiet.</summary>
    private readonly Dictionary<string, string> _told = new(StringComparer.Ordinal);

    private bool _isClearedWhileHeld;
    private bool _isChanged;
    private IOException? _held;

    public PrefsFile(string folder)
    {
        _path = Path.Join(folder, Name);
        _sparePath = Path.Join(folder, SpareName);
        Read();
    }

    /// <summary>Whether another program holds a file that is still to be read. Each call tries it again.</summary>
    public bool IsHeld
    {
        get
        {
            if (_held != null)
                Read();
            return _held != null;
        }
    }

    public object? Get(string key) => _values.GetValueOrDefault(key);

    /// <summary>Stores an int or a string; null removes the key.</summary>
    public void Set(string key, object? value)
    {
        _isChanged |= !Equals(Get(key), value);
        if (_held != null)
            _setWhileHeld[key] = value;
        if (value is null)
            _values.Remove(key);
        else
            _values[key] = value;
    }

    public void Clear()
    {
        _values.Clear();
        _isChanged = true;
        if (_held == null)
            return;

        _setWhileHeld.Clear();
        _isClearedWhileHeld = true;
    }

    public void Flush()
    {
        if (!_isChanged)
            return;

        // What could not be read is still the player's, and outlasts this run's values.
        if (IsHeld)
            throw _held!;

        var bytes = JsonSerializer.SerializeToUtf8Bytes(_values, Indented);
        AtomicFile.Write(_path, bytes);
        AtomicFile.Write(_sparePath, bytes);
        _isChanged = false;
    }

    /// <summary>The file, or its spare if the file is damaged; neither while the one to be read is held.</summary>
    private void Read()
    {
        _held = null;
        var isWhole = !File.Exists(_path) || TryRead(_path) || (_held == null && TryRead(_sparePath));
        if (_held != null)
            return;

        _isChanged |= !isWhole;
        if (_isClearedWhileHeld)
            _values.Clear();
        foreach (var (key, value) in _setWhileHeld)
            Set(key, value);
        _setWhileHeld.Clear();
        _isClearedWhileHeld = false;
    }

    private bool TryRead(string path)
    {
        _values.Clear();
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                var value = entry.Value;
                _values[entry.Name] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
            }

            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException
            || FileSystemFailure.Is(e))
        {
            if (_told.GetValueOrDefault(path) != e.Message)
                Log.Info($"{Path.GetFileName(path)} could not be read: {e.Message}");
            _told[path] = e.Message;
            _values.Clear();
            if (FileSystemFailure.IsInUse(e))
                _held = (IOException)e;
            return false;
        }
    }
}
