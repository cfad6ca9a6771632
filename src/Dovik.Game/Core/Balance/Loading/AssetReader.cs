/*
 * Walks parsed JSON alongside the type that it should fill. ReadObject matches members to fields,
 * ReadField applies the field's attributes, and Read picks a method by type, which for a nested
 * object leads back to ReadObject. Faults go to the list shared with the caller, who must check it
 * before relying on the result.
 */
using System.Text.Json;

namespace Dovik.Game.Core;

/// <summary>
/// Turns one file's JSON into objects, strictly. Unlike a serializer it carries on after a fault, so that all of them
/// are found at once, and it can lay a file over objects that were read before.
/// </summary>
internal sealed partial class AssetReader(string file, List<ContentFault> faults, bool checksPictures)
{
    private static readonly int AreasCount = Enum.GetValues<EArea>().Length;

    /// <summary>Reads a new object or, given a target, changes just those of its fields that the JSON names.</summary>
    public object? ReadObject(JsonElement json, Type type, string? path, object? target = null)
    {
        if (json.ValueKind != JsonValueKind.Object)
            return Fault(path, "must be an object");

        var fields = AssetField.Of(type);
        // Noted before target is filled in, since afterwards a new object looks the same as an
        // overlaid one.
        var isNew = target == null;
        target ??= Activator.CreateInstance(type)!;
        foreach (var member in json.EnumerateObject())
        {
            var name = member.Name;
            // Names must match exactly, case included. A null value is not assigned, so a faulty
            // field keeps its default or, in an overlay, its earlier value.
            if (Array.Find(fields, each => each.Name == name) is not { } field)
                Fault(Join(path, name), "there is no such field");
            else if (ReadField(member.Value, field, Join(path, name), isNew ? null : target) is { } value)
                field.Property.SetValue(target, value);
        }

        // An overlay may leave out required fields, because the object below it already went
        // through this check.
        foreach (var field in fields)
        {
            if (isNew && field.IsRequired && !json.TryGetProperty(field.Name, out _))
                Fault(Join(path, field.Name), "is missing");
        }

        return target;
    }

    private static string Join(string? path, string name) => path == null ? name : $"{path}.{name}";

    private object? ReadField(JsonElement json, AssetField field, string path, object? overlaid)
    {
        var type = field.Property.PropertyType;
        // Null for a new object, which makes nested objects and arrays count as new and so be
        // checked for missing entries.
        var earlier = overlaid == null ? null : field.Property.GetValue(overlaid);
        if (field.ByEnum is { } byEnum)
            return ReadByEnum(json, type.GetElementType()!, byEnum, path, (Array?)earlier);

        var value = Read(json, type, path, earlier);
        // A longer list passes, and a short one is still returned after its fault.
        if (field.IsPerArea && value is Array array && array.Length < AreasCount)
            Fault(path, $"needs an entry for each of the {AreasCount} areas");
        return value;
    }

    /// <summary>
    /// Only nested objects use the earlier value and merge with it; scalars, lists and pairs are
    /// replaced whole. Strings are tested up front, or they would fall through to ReadObject.
    /// </summary>
    private object? Read(JsonElement json, Type type, string path, object? earlier = null)
    {
        if (type.IsValueType || type == typeof(string))
            return ReadScalar(json, type, path);
        if (type == typeof(Sprite))
            return ReadSprite(json, path);
        if (type.IsArray)
            return ReadList(json, type.GetElementType()!, path);
        return IsPairs(type) ? ReadPairs(json, type, path) : ReadObject(json, type, path, earlier);
    }

    private object? ReadScalar(JsonElement json, Type type, string path)
    {
        var isNumber = json.ValueKind == JsonValueKind.Number;
        // GetSingle turns a number too large for a float, such as 1e39, into infinity, so the
        // finite check rejects it.
        if (type == typeof(float))
            return isNumber && float.IsFinite(json.GetSingle()) ? json.GetSingle() : Fault(path, "must be a number");
        // Both 1.5 and 3000000000 fail here, the first for its fraction and the second for its
        // size.
        if (type == typeof(int))
            return isNumber && json.TryGetInt32(out var whole) ? whole : Fault(path, "must be a whole number");
        if (type == typeof(bool))
        {
            var isBool = json.ValueKind is JsonValueKind.True or JsonValueKind.False;
            return isBool ? json.GetBoolean() : Fault(path, "must be true or false");
        }

        var text = json.ValueKind == JsonValueKind.String ? json.GetString() : null;
        if (type == typeof(string))
            return text ?? Fault(path, "must be a text");

        // IsDefined accepts only exact member names. Parse alone would also take numbers written
        // as text, such as "1".
        return text != null && Enum.IsDefined(type, text)
            ? Enum.Parse(type, text)
            : Fault(path, $"must be one of {string.Join(", ", Enum.GetNames(type))}");
    }

    private object? ReadSprite(JsonElement json, string path)
    {
        // ReadScalar has already recorded the fault, so adding another here would report it twice.
        if (ReadScalar(json, typeof(string), path) is not string name)
            return null;

        if (checksPictures && !SvgArt.Exists(name))
            Fault(path, $"there is no picture {name}");
        return Sprite.Get(name);
    }

    /// <summary>
    /// Returns null so that a caller can record a fault and give up its value in one expression.
    /// </summary>
    private object? Fault(string? path, string text)
    {
        faults.Add(new ContentFault(file, path, text));
        return null;
    }
}
