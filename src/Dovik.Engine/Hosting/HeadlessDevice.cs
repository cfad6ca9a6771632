namespace Dovik.Engine.Hosting;

/// <summary>A machine that only notes what it is asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string? Language { get; set; } = "en";

    public string? Region { get; set; } = "us";

    public List<Uri> Opened { get; } = [];

    public bool IsQuitAsked { get; private set; }

    public void Open(Uri address) => Opened.Add(address);

    public void Quit() => IsQuitAsked = true;
}
