using static Dovik.Tools.Wave;

namespace Dovik.Tools;

/// <summary>A cartoon voice: a buzz shaped by the resonances of a mouth, a syllable at a time.</summary>
internal static class Throat
{
    /// <summary>The first two resonances of each vowel, and of the mouth as each consonant lets go.</summary>
    private static readonly Dictionary<char, Vector2> Mouths = new()
    {
        ['a'] = new(850, 1350),
        ['e'] = new(580, 2050),
        ['i'] = new(340, 2550),
        ['o'] = new(540, 950),
        ['u'] = new(360, 820),
        ['b'] = new(220, 800),
        ['d'] = new(240, 1900),
        ['g'] = new(240, 2300),
        ['l'] = new(380, 1250),
        ['m'] = new(260, 1000),
        ['n'] = new(260, 1600),
        ['w'] = new(320, 650),
        ['y'] = new(280, 2500),
        ['h'] = new(650, 1500),
    };

    /// <summary>Sings a consonant and one or two vowels ("ba", "wau"), sliding from one pitch to another.</summary>
    public static float[] Syllable(string letters, double fromHz, double toHz, double seconds)
    {
        var consonant = letters[0];
        var isStop = consonant is 'b' or 'd' or 'g';
        var random = new Random(consonant);
        Filter first = new(resonance: 5), second = new(resonance: 8), third = new(resonance: 9);
        double cycles = 0;
        return Of(seconds, t =>
        {
            var progress = t / seconds;
            cycles += double.Lerp(fromHz, toHz, progress) * (1 + 0.012 * Sin(6 * t)) / Rate;

            var opening = Rise(t, isStop ? 0.035 : 0.07);
            var vowel = Vector2.Lerp(Mouths[letters[1]], Mouths[letters[^1]], (float)(progress * progress));
            var mouth = Vector2.Lerp(Mouths[consonant], vowel, (float)opening);
            var breath = consonant == 'h' ? 1 - Rise(t - 0.025, 0.03) : 0.03;
            var buzz = double.Lerp(Saw(cycles, harmonics: 18, brightness: 0.97), Noise(random), breath);

            var voice = 0.14 * Sin(cycles) * (1 - breath) + first.BandPass(buzz, mouth.X)
                + 1.1 * opening * second.BandPass(buzz, mouth.Y) + 0.5 * opening * third.BandPass(buzz, 3100);
            return voice * Rise(t, isStop ? 0.012 : 0.035) * Rise(seconds - t, seconds * 0.35);
        });
    }
}
