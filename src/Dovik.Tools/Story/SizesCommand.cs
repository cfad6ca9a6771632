/*
 * Measures every story text through UIStoryMessageSizer and writes one JSON table per language,
 * replacing the old file.
 */
namespace Dovik.Tools;

/// <summary>Writes each language's table of speech bubble sizes.</summary>
internal static class SizesCommand
{
    public static int Run()
    {
        foreach (var data in TranslatesAsset.Datas)
        {
            File.WriteAllText(Content.PathOf(data.StorySizesRef), MakeTable(data));
            Console.WriteLine(Content.PathOf(data.StorySizesRef));
        }

        return 0;
    }

    public static string MakeTable(TranslateData data)
    {
        // Widths and Heights run in parallel: the same index in both is one punch's box, and a
        // row's position is its scene number.
        var rows = UIStoryMessageSizer.MeasureAll(data).Select(scene =>
            $$"""    { "Widths": [{{List(scene.Widths)}}], "Heights": [{{List(scene.Heights)}}] }""");
        return $"{{\n  \"Scenes\": [\n{string.Join(",\n", rows)}\n  ]\n}}\n";

        static string List(int[] sides) => string.Join(", ", sides);
    }
}
