namespace Dovik.Tools;

/// <summary>Dovik's speech, which is all melody and no words.</summary>
internal static class Babble
{
    private const double SyllableSeconds = 0.135;
    private const string HomeNote = "A3";

    /// <summary>
    /// Says a line such as "ba0 di3 , wau7>2~": each syllable has its pitch in semitones, ">" slides to another,
    /// every "~" draws the syllable out, and a comma is a breath.
    /// </summary>
    public static Track Say(string line)
    {
        var syllables = new List<(double At, float[] Wave)>();
        double time = 0;
        foreach (var word in line.Split(' '))
        {
            var seconds = SyllableSeconds * (1 + word.Count('~'));
            if (word != ",")
                syllables.Add((time, Pronounce(word.TrimEnd('~'), seconds)));
            time += seconds;
        }

        var track = new Track(time + 0.2);
        foreach (var (at, wave) in syllables)
            track.Add(at, wave, gain: 1 / wave.Max(Math.Abs));
        return track.Finish(peak: 0.6, room: 0.05);
    }

    private static float[] Pronounce(string word, double seconds)
    {
        var letters = string.Concat(word.TakeWhile(char.IsLetter));
        var pitches = word[letters.Length..].Split('>').Select(double.Parse).ToArray();

        // Speech never holds a pitch: a syllable without a slide sags a little.
        var end = pitches.Length > 1 ? pitches[1] : pitches[0] - 0.8;
        var home = Wave.Hz(HomeNote);
        return Throat.Syllable(letters, Wave.Transpose(home, pitches[0]), Wave.Transpose(home, end), seconds);
    }
}
