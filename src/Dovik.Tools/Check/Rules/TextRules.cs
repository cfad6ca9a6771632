/*
 * Compares the texts of each language with the English ones: first the common table, then the
 * stories scene by scene. Both paths end in CheckText, which compares placeholders through
 * MismatchOf, refuses blank texts and looks up each character in the fonts. CheckStory also
 * compares the number of texts and of measured bubble sizes with the English count. MismatchOf
 * depends only on its two arguments and can be called by itself.
 */
using System.Text.RegularExpressions;

namespace Dovik.Tools;

/// <summary>Every language says all that English says, with the same placeholders, in letters its fonts have.</summary>
internal sealed partial class TextRules : ARules
{
    private static readonly TranslateData English = new(LangService.DefaultLang);

    /// <summary>What the game puts its own values or pictures in place of, and the tags of rich text.</summary>
    [GeneratedRegex(@"\{\w+\}|<[^>]*>|\b(STUFF|HOUR|MIN)\b")]
    private static partial Regex Placeholder { get; }

    protected override void Check()
    {
        foreach (var lang in Translator.AllowedLangs)
            Require(TranslatesAsset.Get(lang) is not null, $"text/{lang}", null, "this offered language has no texts");
        foreach (var data in TranslatesAsset.Datas)
            Guard(() => CheckCommon(data));
        foreach (var data in TranslatesAsset.Datas)
            Guard(() => CheckStory(data));
    }

    /// <summary>How a translation's placeholders and tags differ from the English, if they do.</summary>
    public static string? MismatchOf(string text, string english)
    {
        // Both sides are reduced to sorted lists, so a translation may move placeholders but not
        // drop, add or repeat them. "{A} <b>x</b>" and "<b>x</b> {A}" both give "</b> <b> {A}".
        var wanted = PlaceholdersOf(english);
        if (PlaceholdersOf(text) != wanted)
            return $"the placeholders and tags must be [{wanted}]";

        // Once the complete placeholders are taken out, a remaining bracket belongs to a broken
        // one. "{COUNT" matches no placeholder, so the comparison above can miss it, but its "{"
        // is found here.
        return Placeholder.Replace(text, "").AsSpan().ContainsAny("{}<>") ? "a placeholder or tag is left open" : null;
    }

    /// <summary>
    /// Ordinal order does not depend on the machine's culture, so equal sets give equal strings
    /// everywhere.
    /// </summary>
    private static string PlaceholdersOf(string text) => string.Join(
        ' ', Placeholder.Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    private void CheckCommon(TranslateData data)
    {
        var (english, strings) = (English.LoadCommon(), data.LoadCommon());
        var file = data.CommonRef;
        foreach (var key in english.Keys)
            Require(strings.ContainsKey(key), file, key, "the key is missing");

        foreach (var (key, text) in strings)
        {
            // The result of Require guards the lookup of english[key], which would throw for a key
            // that English lacks.
            if (Require(english.ContainsKey(key), file, key, "English has no such key"))
                CheckText(data, file, key, text, english[key]);
        }
    }

    private void CheckStory(TranslateData data)
    {
        // English sets the number of scenes: the loop stops at the first id without a file, so the
        // files must be numbered from 0 without gaps.
        for (var scene = 0; Content.Exists(English.StoryRef(scene)); scene++)
        {
            var (texts, file) = (data.LoadStory(scene), data.StoryRef(scene));
            var english = English.LoadStory(scene);
            var count = english.Length;
            Require(texts.Length == count, file, "texts", $"there must be {count} texts, as in English");
            // The shorter length is the bound, so a wrong count, reported above, does not lead to
            // an index past the end.
            for (var punch = 0; punch < Math.Min(texts.Length, count); punch++)
                CheckText(data, file, $"texts[{punch}]", texts[punch], english[punch]);

            // A table with too few scenes gives null here, which the check below reports instead
            // of throwing.
            var sizes = data.LoadStorySizes().ElementAtOrDefault(scene);
            Require(
                sizes is not null && AreSides(sizes.Widths, count) && AreSides(sizes.Heights, count),
                data.StorySizesRef,
                $"Scenes[{scene}]",
                $"there must be {count} widths and heights, all above 0");
        }

        static bool AreSides(int[] sides, int count) => sides.Length == count && sides.All(side => side > 0);
    }

    private void CheckText(TranslateData data, string file, string field, string text, string english)
    {
        if (MismatchOf(text, english) is { } mismatch)
            Require(false, file, field, mismatch);

        var font = data.LoadFont();
        Require(!string.IsNullOrWhiteSpace(text), file, field, "the text is empty");
        // Runes keep a surrogate pair together as one character. A line break needs no glyph, so
        // it is checked as a space.
        foreach (var letter in text.Replace('\n', ' ').EnumerateRunes())
        {
            // A language without a font of its own gives null, and then the base font alone must
            // have the character.
            var isDrawn = Fonts.Base.Has(letter.Value) || font?.Has(letter.Value) == true;
            Require(isDrawn, file, field, $"no font has the character U+{letter.Value:X4}");
        }
    }
}
