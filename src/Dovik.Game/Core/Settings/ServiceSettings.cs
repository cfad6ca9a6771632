using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dovik.Game.Core;

/// <summary>
/// Server addresses, links and keys: content/settings.json, overridden field by field by a settings.json in the data
/// folder. A server with no address is answered inside the process.
/// </summary>
public sealed record ServiceSettings
{
    public const string FileName = "settings.json";

    private static ServiceSettings? _current;

    static ServiceSettings() => Boot.OnReset(() => _current = null);

    public static ServiceSettings Current
    {
        get => _current ??= Load(Host.DataDir);
        set => _current = value;
    }

    // A server is given by its root, such as https://example.org; the game adds the paths.
    public string AbServerUrl { get; init; } = "";

    public string TimeServerUrl { get; init; } = "";

    public string TesterServerUrl { get; init; } = "";

    public string GeoServerUrl { get; init; } = "";

    public string ConnectivityUrl { get; init; } = "";

    // Links, which are handed to the player's browser or mail program.
    public string TermsUrl { get; init; } = "";

    public string PrivacyUrl { get; init; } = "";

    public string RateUrl { get; init; } = "";

    public string FeedbackUrl { get; init; } = "";

    // Keys, which must reach no log and no report.
    public string ProductAnalyticsKey { get; init; } = "";

    public string AdsSdkKey { get; init; } = "";

    public string AttributionToken { get; init; } = "";

    // What the editor preset starts with, when switched on. A zero leaves the saved value.
    public bool IsDebugStartOn { get; init; }

    public float DebugMoney { get; init; }

    public int DebugGold { get; init; }

    public float DebugSubs { get; init; }

    public static ServiceSettings Load(string dataDir)
    {
        var shipped = Content.ReadJson<ServiceSettings>(FileName);
        var path = Path.Join(dataDir, FileName);
        if (!File.Exists(path))
            return shipped;

        try
        {
            var text = File.ReadAllText(path);
            var merged = JsonSerializer.SerializeToNode(shipped, Content.Json)!.AsObject();
            var overrides = JsonSerializer.Deserialize<Dictionary<string, JsonNode?>>(text, Content.Json);
            foreach (var (field, value) in overrides ?? [])
                merged[field] = value;
            return merged.Deserialize<ServiceSettings>(Content.Json)!;
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{path}: {fault.Path}: {fault.Message}");
        }
    }
}
