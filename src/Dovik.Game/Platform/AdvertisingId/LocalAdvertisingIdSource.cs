namespace Dovik.Game.Platform;

/// <summary>The stand-in. A desktop has no advertising id, so it answers at once with an empty one.</summary>
/// <param name="id">Another id to answer with, or null never to answer.</param>
public sealed class LocalAdvertisingIdSource(string? id = "") : IAdvertisingIdSource
{
    public void GetAsync(Action<string> cb)
    {
        if (id is not null)
            cb(id);
    }
}
