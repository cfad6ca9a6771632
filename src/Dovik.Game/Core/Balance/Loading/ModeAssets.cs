using System.Collections.Concurrent;
using System.Text.Json;

namespace Dovik.Game.Core;

/// <summary>
/// Reads a folder that holds one JSON file for each property of an asset, and in <c>modes/</c> an overlay for each
/// mode that differs. Files are parsed once, but every load makes new objects, which its caller is free to change.
/// </summary>
public sealed class ModeAssets<T>(string folder)
    where T : class
{
    private readonly ConcurrentDictionary<string, JsonElement> _parsed = new();

    /// <summary>Loads a mode's asset, or throws its first fault.</summary>
    public T Load(Moder.EMode mode)
    {
        var faults = new List<ContentFault>();
        var asset = Read(mode, faults, checksPictures: false);
        return faults.Count == 0 ? asset : throw faults[0].ToException();
    }

    /// <summary>Reads as much as it can and lists every fault. The asset is whole only if none was added.</summary>
    public T Read(Moder.EMode mode, List<ContentFault> faults, bool checksPictures)
    {
        var asset = Activator.CreateInstance<T>();
        foreach (var section in AssetField.Of(typeof(T)))
        {
            var file = $"{folder}/{JsonNamingPolicy.KebabCaseLower.ConvertName(section.Name)}.json";
            section.Property.SetValue(asset, ReadFile(file, section.Property.PropertyType, target: null));
        }

        var overlay = $"{folder}/modes/{mode}.json";
        if (Content.Exists(overlay))
            ReadFile(overlay, typeof(T), asset);
        return asset;

        object? ReadFile(string file, Type type, object? target) => Parse(file, faults) is { } json
            ? new AssetReader(file, faults, checksPictures).ReadObject(json, type, path: null, target)
            : null;
    }

    private JsonElement? Parse(string file, List<ContentFault> faults)
    {
        try
        {
            return _parsed.GetOrAdd(file, static name => JsonElement.Parse(
                File.ReadAllText(Content.PathOf(name)), new JsonDocumentOptions { AllowDuplicateProperties = false }));
        }
        catch (Exception fault) when (fault is JsonException or IOException)
        {
            faults.Add(new ContentFault(file, null, fault is JsonException ? fault.Message : "the file is missing"));
            return null;
        }
    }
}
