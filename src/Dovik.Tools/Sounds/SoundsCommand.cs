/*
 * Run picks recipes from SoundBook by name and hands each to Write, which encodes the track,
 * measures the written clip through SoundMeter and prints a row. A bad measurement is only
 * counted, while an encoder or notation error ends the run.
 */
namespace Dovik.Tools;

/// <summary>Renders the sounds, then plays each file back and fails if it clips or if a loop clicks.</summary>
internal static class SoundsCommand
{
    private const float HighestPeak = 0.9f;
    private const float WorstJoin = 1.5f;

    public static int Run(Arguments arguments)
    {
        // Every name contains the empty string, so without the option all recipes run.
        var only = arguments.Option("only") ?? "";
        var recipes = Array.FindAll(SoundBook.All, recipe => recipe.Name.Contains(only));
        if (recipes.Length == 0)
            throw new UsageException($"no sound has '{only}' in its name");

        Console.WriteLine($"{"sound",-24} seconds   peak  loudness   join");
        try
        {
            // Count, unlike Any, goes on after a failed clip, so the report covers every selected
            // recipe.
            return recipes.Count(recipe => !Write(new AudioClip(recipe.Name), recipe.Render())) == 0 ? 0 : 1;
        }
        catch (Exception fault) when (fault is IOException or FormatException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    private static bool Write(AudioClip clip, Track track)
    {
        OggFile.Write(clip.Path, track);
        var (peak, loudness, join) = SoundMeter.Measure(clip);
        var fault = peak > HighestPeak ? "  TOO LOUD" : track.IsLoop && join > WorstJoin ? "  CLICKS" : "";
        var joinText = track.IsLoop ? $"{join:F2}" : "";
        Console.WriteLine($"{clip,-24} {clip.Length,7:F2} {peak,6:F2} {loudness,6:F1} dB {joinText,6}{fault}");
        return fault == "";
    }
}
