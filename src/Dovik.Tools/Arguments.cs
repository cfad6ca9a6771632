using System.Globalization;

namespace Dovik.Tools;

/// <summary>What follows a command's name: plain words, and options of the form <c>--name value</c>.</summary>
internal sealed class Arguments(string[] words)
{
    /// <summary>The plain word at a position, which must come before the options.</summary>
    public string Word(int index, string what) =>
        index < words.Length && !words[index].StartsWith("--", StringComparison.Ordinal)
            ? words[index]
            : throw new UsageException($"{what} is missing");

    public string? Option(string name)
    {
        var index = Array.IndexOf(words, $"--{name}");
        if (index < 0)
            return null;
        return words.ElementAtOrDefault(index + 1) ?? throw new UsageException($"--{name} needs a value");
    }

    public int Number(string name, int fallback)
    {
        if (Option(name) is not { } text)
            return fallback;
        return int.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new UsageException($"--{name} needs a whole number");
    }
}

internal sealed class UsageException(string message) : Exception(message);
