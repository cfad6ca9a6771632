namespace Dovik.Game.UI;

/// <summary>The languages that have texts: one for each folder in content/text.</summary>
public static class TranslatesAsset
{
    public static IReadOnlyList<TranslateData> Datas => field ??=
    [
        .. new DirectoryInfo(Content.PathOf("text")).EnumerateDirectories()
            .Select(folder => new TranslateData(folder.Name))
            .OrderBy(data => data.Lang, StringComparer.Ordinal),
    ];

    public static TranslateData? Get(string lang) => Datas.FirstOrDefault(data => data.Lang == lang);
}
