using System.Text.RegularExpressions;

namespace Dovik.Game.UI;

/// <summary>The story's texts in one language, held one scene at a time.</summary>
public sealed partial class TranslatorStory(TranslateData data)
{
    private int _loadedSceneId = -1;
    private string[] _loadedTexts = [];
    private StorySceneSizes[]? _loadedSizes;

    [GeneratedRegex(@"(\b\w*\s[!?])")]
    private static partial Regex WordWithSpacedMark { get; }

    /// <summary>French sets a space before ! and ?, but the mark must never start a line.</summary>
    public static string KeepMarksWithWords(string text) => WordWithSpacedMark.Replace(text, "<nobr>$1</nobr>");

    public string GetText(int sceneId, int punchId) => TextsOf(sceneId)[punchId];

    public int GetPunchesCount(int sceneId) => TextsOf(sceneId).Length;

    public Vector2 GetPunchMsgSize(int sceneId, int punchId)
    {
        _loadedSizes ??= data.LoadStorySizes();
        return new Vector2(_loadedSizes[sceneId].Widths[punchId], _loadedSizes[sceneId].Heights[punchId]);
    }

    private string[] TextsOf(int sceneId)
    {
        if (sceneId != _loadedSceneId)
        {
            var texts = data.LoadStory(sceneId);
            _loadedTexts = data.Lang == "fr" ? Array.ConvertAll(texts, KeepMarksWithWords) : texts;
            _loadedSceneId = sceneId;
        }

        return _loadedTexts;
    }
}
