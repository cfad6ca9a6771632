/*
 * Reads the mixer's output straight into arrays, without a sound device, and compares it with the
 * decoded file or with bounds on its level. Each read carries on where the last one ended. The
 * source and clip tests need no samples: one goes by the host's time, the other by the fault
 * raised.
 */
using NVorbis;

namespace Dovik.Engine.Tests;

public sealed class MixerTests
{
    private static readonly AudioClip Short = AudioClip.Get("switch-loop");

    [Theory]
    [InlineData("switch-loop")]
    [InlineData("audio-logo")]
    public void ADelayedLoopRepeatsItsFileSampleForSampleWhetherKeptOrStreamed(string name)
    {
        var clip = AudioClip.Get(name);
        using var file = new VorbisReader(clip.Path);
        // TotalSamples counts each channel once, and the samples of two channels lie interleaved,
        // hence twice as many floats.
        var samples = new float[2 * file.TotalSamples];
        file.ReadSamples(samples);
        using var mixer = new Mixer();

        mixer.Play(clip, volume: 1, isLoop: true, delay: 0.5f);

        // Half a second of silence in two channels is SampleRate floats. Two full laps and the
        // start of a third cover both seams, where a gap or a repeated sample would show.
        float[] expected = [.. new float[Mixer.SampleRate], .. samples, .. samples, .. samples[..1000]];
        Assert.True(expected.SequenceEqual(Read(mixer, expected.Length)));
    }

    [Fact]
    public void APileOfSoundsDoesNotClipAndAStopFadesToSilence()
    {
        using var mixer = new Mixer();
        // ToList starts the voices now; left lazy, they would start when enumerated, after the
        // first read.
        var voices = Enumerable.Range(0, 20).Select(_ => mixer.Play(Short, volume: 1, isLoop: true)).ToList();
        Assert.InRange(Read(mixer, 20_000).Max(Math.Abs), 0.9f, 0.96f);

        voices.ForEach(voice => voice.Stop());

        var tail = Read(mixer, 2000);
        Assert.Contains(tail[..100], sample => sample != 0);
        // The fade must be over within 510 floats, or 255 samples of each channel.
        Assert.All(tail[510..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void ASourcePlaysForItsDelayAndLengthWithNoDeviceAndNeverWhileDisabled()
    {
        using var host = new HeadlessHost();
        var source = host.Scene.Root.Add(new AudioSource(Short));

        source.Play(delay: 1);
        host.Run(1 + Short.Length - 0.05f);
        Assert.True(source.IsPlaying);
        host.Run(0.1f);
        Assert.False(source.IsPlaying);

        source.Play();
        source.IsEnabled = false;
        // Neither what played before nor what is asked for while disabled may come back on
        // enabling.
        source.PlayOneShot(Short);
        source.IsEnabled = true;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AMissingClipIsNamedWhenItIsFirstNeeded()
    {
        var clip = new AudioClip("nothing");

        // Creating the clip raises nothing; reading its length is what needs the file.
        Assert.StartsWith("content/audio/nothing.ogg", Assert.Throws<ContentException>(() => clip.Length).Message);
    }

    private static float[] Read(Mixer mixer, int count)
    {
        var mix = new float[count];
        mixer.Read(mix);
        return mix;
    }
}
