/*
 * Builds the looping background music by laying sections of eight bars end to end on one Score.
 * For each section Render calls Stroll, Groove or Float for the backing, then adds a lead or an
 * extra part at the same starting bar. The backing and the lead have to agree on that bar and on
 * the chords, because nothing but these arguments ties them together.
 */
using static Dovik.Tools.Drums;
using static Dovik.Tools.Instruments;

namespace Dovik.Tools;

/// <summary>
/// "Golden Hour", the background music: seven sections of eight bars in C major. The lead changes hands in each, and
/// twice it drops out, so that the ear can rest.
/// </summary>
internal static class MainTheme
{
    /// <summary>
    /// Positions 0 and 1 are for the bass and 2 to 5 for picked notes. The pattern "- 3 4 5 - 4 3
    /// 2" on this chord plays B3 D4 E4, then D4 B3 G3.
    /// </summary>
    private const string C = "C2 G2 G3 B3 D4 E4";
    private const string Dm = "D2 A2 F3 A3 C4 E4";
    private const string Em = "E2 B2 G3 B3 D4 E4";
    private const string F = "F2 C3 A3 C4 E4 G4";
    private const string G = "G2 D2 G3 B3 D4 E4";
    private const string Gsus = "G2 D2 F3 A3 C4 D4";
    private const string Am = "A2 E2 G3 C4 E4 A4";

    /// <summary>
    /// Eight chords for eight bars. This one ends on Gsus, which leans on to the next section,
    /// while VerseHome comes to rest on C.
    /// </summary>
    private static readonly string[] Verse = [C, Em, F, G, Am, Em, Dm, Gsus];
    private static readonly string[] VerseHome = [C, Em, F, G, Am, F, Gsus, C];
    private static readonly string[] Chorus = [F, G, Em, Am, Dm, Em, F, Gsus];
    private static readonly string[] Drift = [Am, F, C, G, Am, F, Dm, Gsus];

    /// <summary>
    /// The lengths in a bar add up to eight, a note without a number counting as one: E5 G5:2 E5 D5
    /// C5:2 - is 1 + 2 + 1 + 1 + 2 + 1.
    /// </summary>
    private const string Question = """
        E5 G5:2 E5 D5 C5:2 - | - B4 D5 E5:3 -:2 | A4 C5:2 E5 D5 C5:2 A4 | D5:4 -:4 |
        E5 G5:2 A5 G5 E5:2 - | - D5 E5 G5:3 E5:2 | F5 E5:2 D5 C5 A4:2 C5 | D5:4 -:4
        """;

    private const string Answer = """
        E5 G5:2 E5 D5 C5:2 - | - B4 D5 E5:2 G5 E5 D5 | C5 A4:2 C5 E5 G5:2 A5 | G5:4 -:2 E5 G5 |
        A5 C6:2 A5 G5 E5:2 - | - C5 E5 G5:2 A5 G5 E5 | D5:3 C5 A4 C5 D5:2 | C5:4 -:4
        """;

    private const string Refrain = """
        - A4 C5 E5:3 D5 C5 | D5:3 B4 G4:3 - | - G4 B4 D5:3 E5 G5 | E5:6 -:2 |
        - A4 D5 F5:3 E5 D5 | E5:3 G5 B4:3 - | - C5 E5 A5:3 G5 E5 | D5:6 -:2
        """;

    /// <summary>
    /// Answers the refrain in its even bars only, coming in over the long note that ends the
    /// phrase. It must stay as long as Refrain, since both start at bar 40.
    /// </summary>
    private const string RefrainEcho = """
        -:8 | -:5 D6 B5 G5 | -:8 | -:4 A5 C6 E6:2 | -:8 | -:5 E6 D6 B5 | -:8 | -:4 G5 A5 C6 D6
        """;

    private const string Chimes = """
        E6:3 C6:3 A5:2 | -:8 | G5:3 B5:3 E6:2 | D6:4 -:4 | E6:3 C6:3 G5:2 | A5:4 -:4 | -:2 A5:2 C6:2 E6:2 | D6:4 -:4
        """;

    private const string Solo = """
        - G4:0.5 A4:0.5 C5 E5:2 D5 C5 A4 | B4:3 G4 E4:2 -:2 | - A4:0.5 C5:0.5 E5 G5:2 E5 C5 D5 | B4:4 -:3 G4 |
        A4 C5 E5:1.5 D5:0.5 C5 A4:2 - | G4 B4 D5:1.5 E5:0.5 D5 B4:2 - | A4 C5 D5 F5:2 E5 D5 C5 | D5:2 C5 A4 G4:3 -
        """;

    public static Track Render()
    {
        // Seven sections of eight bars make 56. At 90 beats a minute a bar lasts 2.67 seconds, so
        // the loop takes about two and a half minutes.
        var score = new Score(bpm: 90, bars: 56, isLoop: true, swing: 0.2);

        Stroll(score, 0, Verse);
        score.Play(0, Marimba, Question, 0.36, pan: 0.15);

        Stroll(score, 8, VerseHome);
        score.Play(8, Marimba, Answer, 0.36, pan: 0.15);
        score.Accompany(8, Guitar, VerseHome, "- 3 4 5 - 4 3 2", 0.08, pan: 0.55);

        Groove(score, 16, Chorus);
        score.Play(16, Flute, Refrain, 0.2, pan: 0.1);

        // The first rest: no kick or snare, and just sparse chimes on top.
        Float(score, 24, Drift);
        score.Play(24, Bell, Chimes, 0.13, pan: -0.2);

        Stroll(score, 32, Verse);
        score.Play(32, Guitar, Solo, 0.27, pan: 0.2);

        Groove(score, 40, Chorus);
        score.Play(40, Flute, Refrain, 0.2, pan: 0.1);
        score.Play(40, Bell, RefrainEcho, 0.1, pan: -0.5);

        // The second rest has the strolling beat but no tune, only chord notes on the marimba. Its
        // last chord, Gsus, leads back to the C that opens the loop.
        Stroll(score, 48, Drift);
        score.Accompany(48, Marimba, Drift, "-:3 5 -:2 4 3", 0.16, pan: 0.4);

        return score.Track.Finish(peak: 0.8, room: 0.3);
    }

    /// <summary>
    /// Backing for the verses, eight bars long whatever the chords. The rim pattern spans two bars
    /// where the others span one, so its extra last tap comes in every second bar.
    /// </summary>
    private static void Stroll(Score score, int bar, string[] chords)
    {
        score.Accompany(bar, Keys, chords, "*:3 *:3 -:2", 0.085, pan: -0.3);
        score.Accompany(bar, Bass, chords, "0:2.5 -:0.5 0 - 0:2 1", 0.22);
        score.Beat(bar, 8, Kick, "X... ..x. ..X. ....", 0.4);
        score.Beat(bar, 8, Rim, ".... X... .... X...  .... X... .... X..x", 0.22, pan: -0.15);
        score.Beat(bar, 8, Shaker, "x.X. x.Xx x.X. x.Xx", 0.16, pan: 0.4);
    }

    /// <summary>
    /// The fuller backing, for the refrains. A cymbal marks the first bar, and a fill in the eighth
    /// adds to the steady snare to lead out of the section.
    /// </summary>
    private static void Groove(Score score, int bar, string[] chords)
    {
        score.Accompany(bar, Keys, chords, "*:2 - * - *:2 -", 0.075, pan: -0.3);
        score.Accompany(bar, Pad, chords, "*:8", 0.035, pan: 0.35);
        score.Accompany(bar, Bass, chords, "0:1.5 0:0.5 - 0 1:2 0 1", 0.22);
        score.Beat(bar, 1, Cymbal, "X... .... .... ....", 0.07, pan: -0.4);
        score.Beat(bar, 8, Kick, "X..x ..x. X.x. ....", 0.4);
        score.Beat(bar, 8, Snare, ".... X... .... X...", 0.2);
        score.Beat(bar + 7, 1, Snare, ".... .... .x.x ..xx", 0.18);
        score.Beat(bar, 8, Hat, "X.x. X.xx X.x. X.xx", 0.17, pan: 0.4);
    }

    /// <summary>
    /// The thinnest backing. The shaker waits for the fifth bar and the rim for the eighth, so that
    /// the beat creeps back in before the next section.
    /// </summary>
    private static void Float(Score score, int bar, string[] chords)
    {
        score.Accompany(bar, Pad, chords, "*:8", 0.05, pan: -0.3);
        score.Accompany(bar, Guitar, chords, "2 3 4 5:2 4 3:2", 0.13, pan: 0.4);
        score.Accompany(bar, Bass, chords, "0:6 1:2", 0.19);
        score.Beat(bar + 4, 4, Shaker, "x.X. x.X. x.X. x.Xx", 0.12, pan: 0.4);
        score.Beat(bar + 7, 1, Rim, ".... .... x..x ..X.", 0.22, pan: -0.15);
    }
}
