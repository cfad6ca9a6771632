/*
 * Turns pose text into channel values in two stages. Expand replaces named poses by their own
 * words, nested ones too, until only assignments and curve words are left, and Read takes those in
 * order. A later assignment to a channel replaces an earlier one. The last curve word holds for
 * the whole pose, even when it comes from a named one inside it.
 */
using System.Globalization;

namespace Dovik.Engine.Animation;

/// <summary>Reads a pose such as "wave:l head.turn=-4 mouth=grin ~back" into values by channel.</summary>
internal sealed class PoseReader(RigChannels channels, Dictionary<string, string> poses)
{
    private const int MaxNesting = 16;

    public static float Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new InvalidDataException($"\"{text}\" is not a number");

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public (Dictionary<int, float> Values, KeyCurve Curve) Read(string pose)
    {
        var values = new Dictionary<int, float>();
        var curve = KeyCurve.Smooth;
        foreach (var word in Expand(pose, 0))
        {
            if (word[0] != '~')
                Assign(word, values);
            else if (!Enum.TryParse(word[1..], ignoreCase: true, out curve))
                throw new InvalidDataException($"there is no curve \"{word}\"");
        }
        return (values, curve);
    }

    private IEnumerable<string> Expand(string pose, int depth) =>
        Words(pose).SelectMany(word => word[0] == '~' || word.Contains('=') ? [word] : ExpandNamed(word, depth));

    private IEnumerable<string> ExpandNamed(string word, int depth)
    {
        var parts = word.Split(':');
        if (!poses.TryGetValue(parts[0], out var pose))
            throw new InvalidDataException($"there is no pose \"{parts[0]}\"");
        if (depth == MaxNesting)
            throw new InvalidDataException($"the pose \"{parts[0]}\" contains itself");

        // Each letter after the colon is a side: "wave:lr" expands the pose once with $ as l and
        // once as r. Without a colon $ stays as it is, and the pose expands once.
        var sides = parts.Length > 1 ? parts[1] : "$";
        return sides.SelectMany(side => Expand(pose.Replace('$', side), depth + 1));
    }

    private void Assign(string word, Dictionary<int, float> values)
    {
        // Expand lets only words with an equals sign get here, so sides[1] exists. A dot on the
        // left, as in "head.turn=-4", sets -4 on each channel found; without one the word names a
        // slot and its attachment.
        var sides = word.Split('=', 2);
        if (sides[0].Split('.', 2) is [var owner, var property])
        {
            foreach (var channel in channels.Find(owner, property))
                values[channel] = Number(sides[1]);
            return;
        }

        var attachment = sides[1] == "none" ? null : sides[1];
        values[channels.Attachment(channels.FindSlot(sides[0]))] = channels.NumberOf(attachment);
    }
}
