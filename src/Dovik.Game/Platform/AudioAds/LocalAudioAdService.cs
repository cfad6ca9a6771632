namespace Dovik.Game.Platform;

/// <summary>The stand-in: one jingle for a made-up product. It can be told to misbehave.</summary>
public sealed class LocalAudioAdService : IAudioAdService
{
    private LocalAudioAdUnit? _unit;

    public bool FailsToInitialise { get; set; }

    /// <summary>Makes notifications come from another thread, as a real service's may.</summary>
    public bool AnswersOffThread { get; set; }

    public void Initialise(string appKey, Action<AdError?> cbDone) =>
        Notify(() => cbDone(FailsToInitialise ? new AdError(503, "The demo is off the air") : null));

    public IAudioAdUnit CreateLogoUnit(Node place) => _unit = place.Add(new LocalAudioAdUnit(this).Right().Bottom());

    public void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            _unit?.CloseAd();
    }

    internal void Notify(Action notification) => StandInThread.Run(notification, AnswersOffThread);
}
