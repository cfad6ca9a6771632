using static Dovik.Tools.Drums;
using static Dovik.Tools.Instruments;

namespace Dovik.Tools;

/// <summary>The short sounds. All keep to C, D, E, G and A, so any of them fits the others and the music.</summary>
internal static class Effects
{
    public static Track Button() => new Track(0.14).Run(0, Pop, "G5", 0.05).Finish(0.5, room: 0.04);

    public static Track StuffsOpen() => new Track(0.35)
        .Add(0, Whoosh(0.2, 500, 2400), 0.4)
        .Run(0.02, Pop, "C5 G5", 0.07)
        .Finish(0.5);

    /// <summary>Short and plain, because a held button repeats it several times a second.</summary>
    public static Track Purchase() => new Track(0.35)
        .Run(0, Pop, "C5", 0.05, 0.7)
        .Run(0, Coin, "G5 C6", 0.05)
        .Finish(0.55);

    public static Track Pulse() => new Track(0.25).Run(0, Marimba, "C4+G4", 0.05).Finish(0.35, room: 0.04);

    public static Track SubsOpen() => new Track(0.5).Run(0, Pop, "E5 G5 A5 C6", 0.05).Finish(0.5);

    public static Track Piggy() => new Track(0.8)
        .Run(0, Coin, "E6 A6 G6", 0.06, 0.45)
        .Add(0.22, Throat.Syllable("noi", 165, 220, 0.13))
        .Add(0.37, Throat.Syllable("noi", 196, 294, 0.17))
        .Finish(0.5);

    public static Track AreaChange() => new Track(2.4)
        .Add(0, Whoosh(0.7, 300, 4000), 0.5)
        .Run(0.1, Brass, "G4 C5 E5 G5", 0.12, 0.6)
        .Run(0.7, Brass, "C5+E5", 0.12, 0.45)
        .Run(0.84, Brass, "C4+G4+E5+G5+C6", 0.8, 0.3)
        .Run(0.84, Bell, "C6 E6 G6 C7", 0.08, 0.2)
        .Add(0.84, Kick, 0.7)
        .Add(0.84, Cymbal, 0.25)
        .Finish(0.75, room: 0.25);

    public static Track AreaSlide() => new Track(0.32).Add(0, Whoosh(0.26, 2400, 600)).Finish(0.35);

    public static Track OfferAppear() => new Track(1)
        .Run(0, Pop, "E5", 0.05)
        .Run(0.05, Bell, "A5 E6", 0.11, 0.6)
        .Finish(0.45, room: 0.25);

    public static Track Reward() => new Track(1.2)
        .Run(0, Coin, "C6 E6 G6 E6 A6 G6 C7", 0.048, 0.6)
        .Run(0, Marimba, "C5+G5", 0.1, 0.4)
        .Run(0.3, Bell, "C6+E6", 0.1, 0.35)
        .Finish(0.6, room: 0.2);

    /// <summary>One coin of the stream that falls while the screen is held.</summary>
    public static Track Hold(string note) => new Track(0.3).Run(0, Coin, note, 0.02).Finish(0.4);

    /// <summary>A puff and a sparkle as an item changes its look.</summary>
    public static Track Switch(string notes) => new Track(1.1)
        .Add(0, Whoosh(0.22, 700, 3500), 0.5)
        .Add(0.1, Kick, 0.5)
        .Run(0.1, Marimba, notes, 0.07, 0.7)
        .Run(0.1, Bell, notes, 0.07, 0.3)
        .Finish(0.6, room: 0.25);

    /// <summary>Busy little hammers, for as long as items keep changing.</summary>
    public static Track SwitchLoop()
    {
        var score = new Score(bpm: 150, bars: 1, isLoop: true);
        score.Play(0, Pop, "C5 G5 E5 A5 D5 G5 E5 C6", 0.5, pan: -0.3);
        score.Beat(0, 1, Rim, "X.xx X.x. X.xx X.xx", 0.5, pan: 0.3);
        score.Beat(0, 1, Shaker, "xXxx xXxx xXxx xXxx", 0.2);
        return score.Track.Finish(0.45);
    }

    /// <summary>The jingle of the audio-logo ad.</summary>
    public static Track AudioLogo()
    {
        var score = new Score(bpm: 120, bars: 2.25, isLoop: false);
        score.Play(0, Marimba, "G4 C5 E5 G5:2 E5 A5 G5 | C6:8", 0.5);
        score.Play(0, Keys, "C4+E4+G4:4 C4+F4+A4:2 B3+D4+G4:2 | C4+E4+G4+D5:6 -:2", 0.13, pan: -0.3);
        score.Play(0, Bass, "C2:4 F2:2 G2:2 | C2:6 -:2", 0.3);
        score.Play(1, Bell, "C6:0.5 E6:0.5 G6:0.5 C7:6.5", 0.15, pan: 0.4);
        score.Beat(0, 1, Shaker, "x.X. x.X. x.X. xxXx", 0.12, pan: 0.3);
        return score.Track.Finish(0.7, room: 0.3);
    }
}
