using System.Text.Json;

namespace Dovik.Engine.Storage;

/// <summary>Whole numbers and texts in a JSON file, with a spare copy to fall back on if the file is damaged.</summary>
public sealed class PrefsFile
{
    public const string Name = "prefs.json";
    public const string SpareName = "prefs.spare.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string _path;
    private readonly string _sparePath;
    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private bool _isChanged;

    public PrefsFile(string folder)
    {
        _path = Path.Join(folder, Name);
        _sparePath = Path.Join(folder, SpareName);
        if (!File.Exists(_path) || TryRead(_path))
            return;

        TryRead(_sparePath);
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

        var bytes = JsonSerializer.SerializeToUtf8Bytes(_values, Indented);
        AtomicFile.Write(_path, bytes);
        AtomicFile.Write(_sparePath, bytes);
        _isChanged = false;
    }

    private bool TryRead(string path)
    {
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
            Log.Info($"{Path.GetFileName(path)} could not be read: {e.Message}");
            _values.Clear();
            return false;
        }
    }
}
