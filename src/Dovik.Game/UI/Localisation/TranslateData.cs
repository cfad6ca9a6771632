namespace Dovik.Game.UI;

/// <summary>Where one language keeps its tables and its font, and the reading of those tables.</summary>
public sealed record TranslateData(string Lang)
{
    public string CommonRef => $"text/{Lang}/common.json";

    public string StorySizesRef => $"text/{Lang}/sizes.json";

    /// <summary>Only a language whose letters the base font lacks has this file.</summary>
    public string FontRef => $"text/{Lang}/font.ttf";

    public string StoryRef(int sceneId) => $"text/{Lang}/story/{sceneId:00}.json";

    public Dictionary<string, string> LoadCommon()
    {
        var strings = new Dictionary<string, string>();
        foreach (var (key, value) in Content.ReadJson<CommonTable>(CommonRef).strings)
        {
            if (!strings.TryAdd(key, value))
                throw new ContentException(CommonRef, key, "the key is listed twice");
        }

        return strings;
    }

    public string[] LoadStory(int sceneId) => Content.ReadJson<StoryTable>(StoryRef(sceneId)).texts;

    public StorySceneSizes[] LoadStorySizes() => Content.ReadJson<SizesTable>(StorySizesRef).Scenes;

    public Typeface? LoadFont() => Content.Exists(FontRef) ? Typeface.Get(FontRef) : null;

    private sealed record CommonTable(CommonEntry[] strings);

    private sealed record CommonEntry(string key, string value);

    private sealed record StoryTable(string[] texts);

    private sealed record SizesTable(StorySceneSizes[] Scenes);
}
