using SkiaSharp;

namespace Dovik.Engine.Hosting;

/// <summary>Runs a scene with no window: stepped by hand, seeded, and drawn only when asked.</summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly bool _ownsDataDir;

    /// <param name="dataDir">Where files live; without one, a temporary folder that goes with the host.</param>
    /// <param name="adjust">Swaps parts of the setup, such as the clock or the device.</param>
    public HeadlessHost(int seed = 1, string? dataDir = null, Func<HostSetup, HostSetup>? adjust = null)
    {
        _ownsDataDir = dataDir == null;
        var setup = new HostSetup
        {
            Clock = new ManualClock(),
            Random = new Random(seed),
            DataDir = dataDir ?? Directory.CreateTempSubdirectory("dovik-").FullName,
            Device = new HeadlessDevice(),
        };
        Setup = adjust?.Invoke(setup) ?? setup;
        Scene = new Scene(Setup);
        Log.Written += NoteError;
    }

    public HostSetup Setup { get; }

    public Scene Scene { get; }

    public ManualClock Clock => (ManualClock)Setup.Clock;

    public HeadlessDevice Device => (HeadlessDevice)Setup.Device;

    public List<LogEntry> Errors { get; } = [];

    public float FrameSecs { get; set; } = 1f / 60;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameSecs);
            Scene.Step(FrameSecs);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSecs - 0.001f));

    /// <summary>Draws the scene as a window of the given width would.</summary>
    public SKBitmap Capture(int width = 540) => Scene.Capture(width);

    public void SavePng(string path, int width = 540) => Scene.SavePng(path, width);

    public void Dispose()
    {
        Scene.Dispose();
        if (_ownsDataDir && Directory.Exists(Setup.DataDir))
            Directory.Delete(Setup.DataDir, recursive: true);
    }

    private void NoteError(LogEntry entry)
    {
        if (entry.IsError)
            Errors.Add(entry);
    }
}
