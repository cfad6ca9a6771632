/*
 * Turns the command line into an immutable record. Parse takes words from a queue, left to right,
 * and each option replaces the record with a changed copy, so a repeated option keeps its last
 * value. Options that need a value take the next word, and all but the data folder check it in a
 * parser of their own. The first bad word throws a LaunchException, which ends the parsing.
 */
using SkiaSharp;

namespace Dovik.Desktop;

/// <summary>The command line.</summary>
internal sealed record Options
{
    public const string Help = """
        Dovik, an idle clicker: hold the left mouse button to film and earn.

        Options:
          --data-dir DIR   keep saves and settings in DIR, not in your data folder
          --size WxH       open the window at this size, such as 540x960
          --cpu            draw without OpenGL
          --preset NAME    release (the default), debug or editor
          --lang CODE      play in this language, such as en
          --mode NAME      start in this balance mode; counts on the first launch only
          --help           show this text
          --version        show the version
        """;

    private const int LargestSide = 8192;

    /// <summary>
    /// Null lets DataFolder choose its default location.
    /// </summary>
    public string? DataDir { get; private init; }

    public SKSizeI? Size { get; private init; }

    public bool UsesGl { get; private init; } = true;

    public LaunchOptions Launch { get; init; } = new();

    public bool ShowsHelp { get; private init; }

    public bool ShowsVersion { get; private init; }

    /// <summary>
    /// Asking for help does not stop the parsing: a bad option after --help is still refused.
    /// </summary>
    public static Options Parse(string[] args)
    {
        var options = new Options();
        var words = new Queue<string>(args);
        while (words.TryDequeue(out var name))
        {
            // The nested copies change one member of Launch and keep the rest, so --lang and
            // --mode can be combined in either order.
            options = name switch
            {
                "--data-dir" => options with { DataDir = ValueOf(name) },
                "--size" => options with { Size = ParseSize(ValueOf(name)) },
                "--cpu" => options with { UsesGl = false },
                "--preset" => options with { Launch = options.Launch with { Switches = ParsePreset(ValueOf(name)) } },
                "--lang" => options with { Launch = options.Launch with { Lang = ParseLang(ValueOf(name)) } },
                "--mode" => options with { Launch = options.Launch with { Mode = ParseMode(ValueOf(name)) } },
                "--help" or "-h" => options with { ShowsHelp = true },
                "--version" => options with { ShowsVersion = true },
                _ => throw Fault($"unknown option '{name}'; try --help"),
            };
        }

        return options;

        // Takes the next word off the queue, so that the loop does not read it as an option. A
        // word that starts with two dashes counts as a missing value: "--size --cpu" fails on
        // --size.
        string ValueOf(string name) => words.TryDequeue(out var value) && value != "" && !value.StartsWith("--")
            ? value
            : throw Fault($"{name} needs a value");
    }

    private static SKSizeI ParseSize(string text)
    {
        var (least, most) = (GameWindow.SmallestSize, LargestSide);
        // "540x960" splits into 540 and 960, and both limits are inclusive. "540x" fails on its
        // empty half, "1x2x3" on its three parts, and "540X960" because only a small x splits.
        return text.Split('x') is [var left, var right]
            && int.TryParse(left, out var width) && width >= least.Width && width <= most
            && int.TryParse(right, out var height) && height >= least.Height && height <= most
                ? new SKSizeI(width, height)
                : throw Fault($"--size needs WxH from {least.Width}x{least.Height} to {most}x{most}, not '{text}'");
    }

    private static BuildSwitches ParsePreset(string text) =>
        BuildSwitches.FromPreset(text) ?? throw Fault($"--preset needs release, debug or editor, not '{text}'");

    // Only a language with texts is spoken; any other would quietly be played in English.
    private static string ParseLang(string text)
    {
        var langs = TranslatesAsset.Datas.Select(data => data.Lang).ToList();
        // Case is ignored in the match, but the list's own spelling is returned: where the list
        // has "en", "EN" gives "en".
        return langs.Find(lang => lang.Equals(text, StringComparison.OrdinalIgnoreCase))
            ?? throw Fault($"--lang needs one of {string.Join(", ", langs)}, not '{text}'");
    }

    // The older modes stay only to carry their saves forward; a new game in one of them would not be played to the end.
    private static Moder.EMode ParseMode(string text)
    {
        // Comparing names with the live modes refuses numbers and other modes, which Enum.TryParse
        // would let through.
        foreach (var mode in Moder.LiveModes)
        {
            if (mode.ToString().Equals(text, StringComparison.OrdinalIgnoreCase))
                return mode;
        }

        throw Fault($"--mode needs one of {string.Join(", ", Moder.LiveModes)}, not '{text}'");
    }

    /// <summary>
    /// Exit code 2 tells a bad command line from the other launch failures, which default to 1.
    /// </summary>
    private static LaunchException Fault(string message) => new(message, exitCode: 2);
}
