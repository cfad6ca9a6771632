namespace Dovik.Engine.Hosting;

/// <summary>What a host hands to the game: time, chance and the way out to the machine.</summary>
public sealed record HostSetup
{
    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    public required string DataDir { get; init; }

    public required IDevice Device { get; init; }

    public IWebTransport Web { get; init; } = new HttpTransport();

    /// <summary>What the host's sound device plays. Without one the game is silent, and no sound is decoded.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Whether every frame is drawn, which makes it worth preparing art in the background.</summary>
    public bool HasDisplay { get; init; }
}
