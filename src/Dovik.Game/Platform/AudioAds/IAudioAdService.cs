namespace Dovik.Game.Platform;

/// <summary>Plays short audio ads behind a small logo. Its notifications may come on any thread.</summary>
public interface IAudioAdService
{
    /// <param name="cbDone">Hears the error, if there was one.</param>
    void Initialise(string appKey, Action<AdError?> cbDone);

    /// <summary>A unit whose logo stands in the bottom right corner of a node.</summary>
    IAudioAdUnit CreateLogoUnit(Node place);

    void OnApplicationPause(bool isPaused);
}
