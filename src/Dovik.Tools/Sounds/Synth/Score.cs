namespace Dovik.Tools;

/// <summary>
/// Writes music in 4/4 onto a stereo track. Bars are parted by "|". "E5:2" is a note two eighths long (one when no
/// length is given), "C4+E4" two notes together and "-" a rest.
/// </summary>
/// <param name="swing">How late every second sixteenth comes, as a share of a sixteenth.</param>
internal sealed class Score(double bpm, double bars, bool isLoop, double swing = 0)
{
    private const int EighthsInBar = 8;

    private readonly Random _touch = new(1);

    public Track Track { get; } = new(bars * 240 / bpm, isLoop, channels: 2);

    public void Play(int bar, Instrument instrument, string music, double gain, double pan = 0)
    {
        foreach (var (index, notes) in music.Split('|').Index())
            PlayBar(bar + index, instrument, notes, gain, pan);
    }

    /// <summary>
    /// Repeats a one-bar figure over a row of chords, a chord to a bar. In the figure a digit stands for that note of
    /// the chord, and "*" for all of them but the first two, which are the bass player's.
    /// </summary>
    public void Accompany(int bar, Instrument instrument, string[] chords, string figure, double gain, double pan = 0)
    {
        foreach (var (index, chord) in chords.Index())
        {
            var notes = chord.Split(' ');
            var filled = figure.Split(' ').Select(token => token[0] switch
            {
                '-' => token,
                '*' => string.Join('+', notes[2..]) + token[1..],
                var digit => notes[digit - '0'] + token[1..],
            });
            PlayBar(bar + index, instrument, string.Join(' ', filled), gain, pan);
        }
    }

    /// <summary>Repeats a pattern of sixteenths for some bars: "X" is a full hit, "x" a soft one.</summary>
    public void Beat(int bar, int count, float[] drum, string pattern, double gain, double pan = 0)
    {
        var steps = pattern.Replace(" ", "");
        for (var step = 0; step < count * 2 * EighthsInBar; step++)
        {
            var hit = steps[step % steps.Length];
            if (hit != '.')
                Track.Add(TimeOf(bar, step / 2.0), drum, gain * (hit == 'X' ? 1 : 0.5) * Touch(), pan);
        }
    }

    public double TimeOf(int bar, double eighths)
    {
        var lateness = eighths % 1 == 0.5 ? swing / 2 : 0;
        return (bar * EighthsInBar + eighths + lateness) * 30 / bpm;
    }

    private void PlayBar(int bar, Instrument instrument, string notes, double gain, double pan)
    {
        double position = 0;
        foreach (var token in notes.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = token.Split(':');
            var start = TimeOf(bar, position);
            position += parts.Length > 1 ? double.Parse(parts[1]) : 1;
            if (parts[0] == "-")
                continue;

            // A hand rolls a chord a little, and never strikes two notes quite alike.
            foreach (var (finger, note) in parts[0].Split('+').Index())
            {
                var wave = instrument(Wave.Hz(note), TimeOf(bar, position) - start);
                Track.Add(start + finger * 0.006, wave, gain * Touch(), pan);
            }
        }

        if (position != EighthsInBar)
            throw new FormatException($"The bar '{notes.Trim()}' is {position} eighths long.");
    }

    private double Touch() => 0.85 + 0.15 * _touch.NextDouble();
}
