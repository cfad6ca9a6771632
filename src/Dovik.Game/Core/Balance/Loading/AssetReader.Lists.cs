/*
 * Reads the collection shapes of the balance: plain lists, arrays keyed by enumeration names, and
 * paired arrays. Each method checks the shape of the JSON first, then passes the entries to Read,
 * which may lead back here for nested lists. A faulty entry is recorded and reading goes on.
 */
using System.Text.Json;

namespace Dovik.Game.Core;

internal sealed partial class AssetReader
{
    private static bool IsPairs(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(PairedArray<,>);

    /// <summary>
    /// Takes no earlier value, so a list in an overlay replaces the whole list below it.
    /// </summary>
    private object? ReadList(JsonElement json, Type itemType, string path)
    {
        if (json.ValueKind != JsonValueKind.Array)
            return Fault(path, "must be a list");

        // The formulas take a first or a last entry of their tables without looking.
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        if (items.Length == 0 && (itemType.IsValueType || IsPairs(itemType)))
            Fault(path, "must not be empty");

        // A faulty entry comes back as null, which SetValue stores as the default of a value type,
        // such as 0.
        foreach (var (i, item) in json.EnumerateArray().Index())
            items.SetValue(Read(item, itemType, $"{path}[{i}]"), i);
        return items;
    }

    private object? ReadByEnum(
        JsonElement json, Type itemType, ArrayByEnumAttribute byEnum, string path, Array? earlier)
    {
        var names = byEnum.Names;
        if (json.ValueKind != JsonValueKind.Object)
            return Fault(path, $"must be an object keyed by {names[0]}, {names[1]} and so on");

        // An overlay writes into the array read before, so entries that it does not name keep
        // their values.
        var items = earlier ?? Array.CreateInstance(itemType, names.Length);
        foreach (var member in json.EnumerateObject())
        {
            // The index is the position in Names, which matches the member's value only while the
            // values run from 0 without gaps.
            var i = Array.IndexOf(names, member.Name);
            if (i < 0)
                Fault(Join(path, member.Name), "there is no such entry");
            else
                items.SetValue(Read(member.Value, itemType, Join(path, member.Name), earlier?.GetValue(i)), i);
        }

        // Only a new array can lack entries; an overlay names just those that differ.
        if (earlier == null && !byEnum.AllowsGaps)
        {
            foreach (var name in names.Where(name => !json.TryGetProperty(name, out _)))
                Fault(Join(path, name), "is missing");
        }

        return items;
    }

    /// <summary>Pairs are written <c>[[a, b], [a, b]]</c>, so their two sides cannot differ in length.</summary>
    private object? ReadPairs(JsonElement json, Type type, string path)
    {
        var isPairs = json.ValueKind == JsonValueKind.Array
            && json.GetArrayLength() > 0
            && json.EnumerateArray().All(pair => pair.ValueKind == JsonValueKind.Array && pair.GetArrayLength() == 2);
        if (!isPairs)
            return Fault(path, "must be a list of one or more [a, b] pairs");

        var pairs = Activator.CreateInstance(type);
        // Each pass collects one side: [[0, 30], [50, 60]] gives Arr0 = [0, 50] and Arr1 = [30,
        // 60].
        foreach (var (side, itemType) in type.GenericTypeArguments.Index())
        {
            var items = Array.CreateInstance(itemType, json.GetArrayLength());
            foreach (var (i, pair) in json.EnumerateArray().Index())
                items.SetValue(Read(pair[side], itemType, $"{path}[{i}]"), i);
            type.GetProperty($"Arr{side}")!.SetValue(pairs, items);
        }

        return pairs;
    }
}
