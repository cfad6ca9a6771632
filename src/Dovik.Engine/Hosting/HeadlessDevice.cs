namespace Dovik.Engine.Hosting;

/// <summary>A machine that only notes what it is asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string? Language { get; set; } = "en";

    public string? Region { get; set; } = "us";

    /// <summary>Every address that the game asked to open, whether or not it could be.</summary>
    public List<Uri> Opened { get; } = [];

    /// <summary>False plays a machine that has nothing to open addresses with.</summary>
    public bool CanOpen { get; set; } = true;

    public bool IsQuitAsked { get; private set; }

    public Task<bool> Open(Uri address)
    {
        Opened.Add(address);
        return Task.FromResult(CanOpen);
    }

    public void Quit() => IsQuitAsked = true;
}
