using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dovik.Desktop;

/// <summary>Plays a mixer on the default output, from SDL's own thread, so that slow frames are not heard.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private readonly float[] _buffer = new float[2048];
    private GCHandle _self;
    private SDL_AudioStream* _stream;
    private bool _isPaused;
    private bool _hasFailed;

    private SoundDevice() => _self = GCHandle.Alloc(this);

    public Mixer Mixer { get; } = new();

    /// <returns>Null when the machine has no sound.</returns>
    public static SoundDevice? TryOpen()
    {
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var device = new SoundDevice();
        device.Open();
        if (device._stream != null)
            return device;

        device.Dispose();
        return null;
    }

    /// <summary>Pausing lets go of the output, since one that is merely paused is still fed with silence.</summary>
    public void SetPaused(bool isPaused)
    {
        if (isPaused == _isPaused)
            return;

        _isPaused = isPaused;
        if (isPaused)
            Close();
        else
            Open();
    }

    public void Dispose()
    {
        Close();
        Mixer.Dispose();
        _self.Free();
    }

    /// <summary>On a machine with no sound card, ALSA would print a page of complaints.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSamplesWanted(nint self, SDL_AudioStream* stream, int bytes, int totalBytes)
    {
        var device = (SoundDevice)GCHandle.FromIntPtr(self).Target!;
        try
        {
            for (var sent = 0; sent < bytes && !device._hasFailed;)
                sent += device.Send(stream, bytes - sent);
        }
        catch (Exception e)
        {
            // An exception must not cross into SDL, and a damaged clip is no reason to end the game.
            device._hasFailed = true;
            Console.Error.WriteLine($"dovik: the sound has stopped: {e.Message}");
        }
    }

    private void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnSamplesWanted, GCHandle.ToIntPtr(_self));
        if (_stream != null)
            SDL_ResumeAudioStreamDevice(_stream);
    }

    private void Close()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    private int Send(SDL_AudioStream* stream, int wantedBytes)
    {
        const int frameBytes = 2 * sizeof(float);
        var count = Math.Min(_buffer.Length, 2 * ((wantedBytes + frameBytes - 1) / frameBytes));
        Mixer.Read(_buffer.AsSpan(0, count));
        fixed (float* samples = _buffer)
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        return count * sizeof(float);
    }
}
