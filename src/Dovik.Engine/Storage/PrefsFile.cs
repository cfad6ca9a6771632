using System.Text.Json;

namespace Dovik.Engine.Storage;

/// <summary>
/// Whole numbers and texts in a JSON file, with a spare copy to fall back on if the file is damaged. Files that
/// another program holds are waited for a while; if neither can be read then, nothing is written over them.
/// </summary>
public sealed class PrefsFile
{
    public const string Name = "prefs.json";
    public const string SpareName = "prefs.spare.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string _path;
    private readonly string _sparePath;
    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly PatientReader _reader;
    private bool _isChanged;
    private IOException? _held;

    /// <param name="patience">How long in all to wait for files that another program holds.</param>
    public PrefsFile(string folder, TimeSpan patience = default)
    {
        _path = Path.Join(folder, Name);
        _sparePath = Path.Join(folder, SpareName);
        _reader = new PatientReader(patience);
        if (!File.Exists(_path) || TryRead(_path))
            return;

        if (TryRead(_sparePath))
            _held = null;
        _isChanged = true;
    }

    public object? Get(string key) => _values.GetValueOrDefault(key);

    /// <summary>Stores an int or a string; null removes the key.</summary>
    public void Set(string key, object? value)
    {
        _isChanged |= !Equals(Get(key), value);
        if (value is null)
            _values.Remove(key);
        else
            _values[key] = value;
    }

    public void Clear()
    {
        _values.Clear();
        _isChanged = true;
    }

    public void Flush()
    {
        if (!_isChanged)
            return;

        // What could not be read is still the player's, and outlasts this run's values.
        if (_held != null)
            throw _held;

        var bytes = JsonSerializer.SerializeToUtf8Bytes(_values, Indented);
        AtomicFile.Write(_path, bytes);
        AtomicFile.Write(_sparePath, bytes);
        _isChanged = false;
    }

    private bool TryRead(string path)
    {
        try
        {
            using var json = JsonDocument.Parse(_reader.ReadAllBytes(path));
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
            Log.Info($"{Path.GetFileName(path)} could not be read: {e.Message}");
            _values.Clear();
            if (FileSystemFailure.IsInUse(e))
                _held ??= (IOException)e;
            return false;
        }
    }
}
