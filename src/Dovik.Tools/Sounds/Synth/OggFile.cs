using System.ComponentModel;
using System.Diagnostics;

namespace Dovik.Tools;

/// <summary>Encodes with the oggenc program (package vorbis-tools), which nothing else in the project needs.</summary>
internal static class OggFile
{
    /// <exception cref="IOException">The encoder is missing or failed.</exception>
    public static void Write(string path, Track track)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var encoder = StartEncoder(path, track.Channels.Length);
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var i = 0; i < track.Length; i++)
            {
                foreach (var samples in track.Channels)
                    input.Write((short)MathF.Round(samples[i] * short.MaxValue));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }

    private static Process StartEncoder(string path, int channels)
    {
        // With a fixed serial number, an unchanged recipe gives the same bytes again.
        string[] arguments =
        [
            "--quiet", "--quality=4", "--serial=1", "--raw", $"--raw-chan={channels}", $"--raw-rate={Wave.Rate}",
            $"--output={path}", "-",
        ];
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception e)
        {
            throw new IOException("oggenc was not found; install vorbis-tools.", e);
        }
    }
}
