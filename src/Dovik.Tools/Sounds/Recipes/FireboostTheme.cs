/*
 * Composes the three tracks of the fireboost from note and beat patterns written as text. Each
 * method fills its own Score with parts for the instruments and finishes it into a Track. Loop and
 * Voice share the tempo and the number of bars, which keeps them in step when played together,
 * while Intro adds a tail to overlap the start of the loop.
 */
using static Dovik.Tools.Drums;
using static Dovik.Tools.Instruments;

namespace Dovik.Tools;

/// <summary>The fireboost's music: a run-up, a fast loop, and Dovik's cheering, which is as long as the loop.</summary>
internal static class FireboostTheme
{
    /// <summary>
    /// A bar of four beats lasts 240 / 150 = 1.6 seconds, so the 16 bars take 25.6.
    /// </summary>
    private const double Bpm = 150;
    private const int Bars = 16;

    /// <summary>
    /// Accompaniment patterns pick notes from a chord by position, from 0: the bass uses 0 and 1,
    /// the guitar 2 to 5.
    /// </summary>
    private const string Am = "A1 A2 A3 C4 E4 A4";
    private const string F = "F2 F3 A3 C4 F4 A4";
    private const string C = "C2 C3 G3 C4 E4 G4";
    private const string G = "G2 G3 G3 B3 D4 G4";

    /// <summary>
    /// One chord a bar, so the length has to match Bars.
    /// </summary>
    private static readonly string[] Chords = [Am, F, C, G, Am, F, C, G, F, G, Am, C, F, G, Am, G];

    private const string Tune = """
        A4 - A4 C5 - E5:2 D5 | C5:2 A4 C5:3 -:2 | G4 - G4 C5 - E5:2 G5 | D5:3 B4 D5:2 -:2 |
        A4 - A4 C5 - E5:2 G5 | A5:2 G5 F5:3 E5 D5 | E5:2 G5 E5:2 C5 D5 E5 | D5:6 -:2 |
        A5:3 G5:3 F5:2 | G5:3 D5:3 B4:2 | C5 D5 E5 A5:3 G5:2 | E5:6 -:2 |
        A5:3 G5:3 F5:2 | G5:3 A5:3 B5:2 | C6:2 B5 A5:3 E5:2 | G5:2 E5 D5:2 B4 G4 -
        """;

    /// <summary>One bar, and then a cymbal that rings for as long as the intro overlaps the loop.</summary>
    public static Track Intro()
    {
        // Overlap seconds times Bpm / 240 gives bars: 0.8 seconds would add half a bar.
        var score = new Score(Bpm, bars: 1 + AudioFireboost.IntroOverlapSecs * Bpm / 240, isLoop: false);
        score.Play(0, Brass, "G3+D4 - G3+D4 G4 A4 B4 D5 E5", 0.3);
        score.Play(0, Bass, "G2 - G2 G2 G2 G2 G2 G2", 0.3);
        score.Beat(0, 1, Kick, "X... X... X... X.X.", 0.5);
        score.Beat(0, 1, Snare, "x... x.x. xxxx XXXX", 0.3);
        score.Track.Add(0.3, Whoosh(1.5, 400, 6000), 0.14).Add(score.TimeOf(1, 0), Cymbal, 0.15);
        return score.Track.Finish(peak: 0.7);
    }

    public static Track Loop()
    {
        var score = new Score(Bpm, Bars, isLoop: true);
        score.Play(0, Brass, Tune, 0.27, pan: 0.1);
        score.Play(0, Marimba, Tune, 0.13, pan: -0.2);
        score.Accompany(0, Keys, Chords, "- * - * - * - *", 0.08, pan: -0.45);
        // The guitar joins for the second half only, so its chords are cut to begin with that of
        // bar 8.
        score.Accompany(8, Guitar, Chords[8..], "2 3 4 5 4 3 4 5", 0.11, pan: 0.55);
        score.Accompany(0, Bass, Chords, "0 1 0 1 0 1 0 1", 0.27);
        score.Beat(0, Bars, Kick, "X... X... X... X...", 0.5);
        score.Beat(0, Bars, Snare, ".... X... .... X...", 0.3);
        score.Beat(0, Bars, OpenHat, "..X. ..X. ..X. ..X.", 0.09, pan: 0.3);
        score.Beat(0, Bars, Hat, "Xx.x Xx.x Xx.x Xx.x", 0.08, pan: -0.3);
        // Both halves open with a cymbal and close with a snare fill, in bars 7 and 15, on top of
        // the steady snare.
        foreach (var bar in (int[])[0, 8])
        {
            score.Beat(bar, 1, Cymbal, "X... .... .... ....", 0.14, pan: -0.3);
            score.Beat(bar + 7, 1, Snare, ".... .... x.xx .xXX", 0.26);
        }

        return score.Track.Finish(peak: 0.8, room: 0.18);
    }

    /// <summary>Shouts in the gaps of the tune.</summary>
    public static Track Voice()
    {
        var score = new Score(Bpm, Bars, isLoop: true);
        // Bars count from 0 and hold eight units. The tune rests for the last two of bar 1, just
        // where these two shouts fall.
        Shout(1, "hei", "-:6 C4 C4");
        Shout(3, "gou", "-:6 D4 G4");
        Shout(7, "wu", "-:4 D4:2 -:2");
        Shout(7, "hu", "-:6 G4:2");
        Shout(11, "hei", "-:2 E4 - E4 - G4:2");
        Shout(15, "yea", "-:5 G4:3");
        return score.Track.Finish(peak: 0.7, room: 0.25);

        // The pitch falls within a shout, from 3% above the written note to 4% below it.
        void Shout(int bar, string syllable, string notes) =>
            score.Play(bar, (hz, held) => Throat.Syllable(syllable, hz * 1.03, hz * 0.96, held), notes, gain: 1);
    }
}
