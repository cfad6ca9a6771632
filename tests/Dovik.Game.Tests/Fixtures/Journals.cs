using System.Text.Json.Nodes;

namespace Dovik.Game.Tests;

/// <summary>Reads back what the local analytics services have written in the running game's data folder.</summary>
public static class Journals
{
    /// <summary>The product-analytics events with the given names, or all, as "name param=value ...".</summary>
    public static List<string> Events(params string[] names) =>
        [.. Calls("product", "event").Where(line => names.Length == 0 || names.Contains(line.Split(' ')[0]))];

    /// <summary>What a service got in calls of one kind: each call's values, with spaces between.</summary>
    public static List<string> Calls(string service, string call)
    {
        var journal = AnalyticsServices.Journals[service];
        journal.Flush();
        return
        [
            .. new[] { journal.OlderFilePath, journal.FilePath }
                .Where(File.Exists)
                .SelectMany(File.ReadLines)
                .Select(line => JsonNode.Parse(line)!)
                .Where(entry => (string?)entry["call"] == call)
                .Select(entry => string.Join(' ', entry["data"]!.AsObject().SelectMany(field => Words(field.Value)))),
        ];
    }

    private static IEnumerable<string> Words(JsonNode? value) => value switch
    {
        null => [],
        JsonObject parameters => parameters.Select(parameter => $"{parameter.Key}={parameter.Value}"),
        _ => [value.ToString()],
    };
}
