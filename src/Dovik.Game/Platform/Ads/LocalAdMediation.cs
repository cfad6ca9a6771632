namespace Dovik.Game.Platform;

/// <summary>The stand-in: it plays demo spots in the game's own window, and can be told to misbehave.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    private DemoAdPlayer? _player;

    public LocalAdMediation()
    {
        Rewarded = new LocalAdChannel(this, isRewarded: true);
        Interstitial = new LocalAdChannel(this, isRewarded: false);
    }

    public LocalAdChannel Rewarded { get; }

    public LocalAdChannel Interstitial { get; }

    IAdChannel IAdMediation.Rewarded => Rewarded;

    IAdChannel IAdMediation.Interstitial => Interstitial;

    /// <summary>Makes notifications come from another thread, as a real service's may.</summary>
    public bool AnswersOffThread { get; set; }

    /// <summary>The dollars reported for each ad. A demo earns nothing.</summary>
    public double Revenue { get; set; }

    public IReadOnlyList<string> Keywords { get; private set; } = [];

    /// <summary>The key that the game started the service with; a real service would refuse a wrong one.</summary>
    public string SdkKey { get; private set; } = "";

    internal DemoAdPlayer Player => _player ??= Scene.Current.Root.Add(new DemoAdPlayer());

    public void Start(string sdkKey, bool hasUserConsent, bool isVerbose, Action cbInitialised)
    {
        SdkKey = sdkKey;
        Notify(cbInitialised);
    }

    public void SetTargetingKeywords(params string[] keywords) => Keywords = keywords;

    internal void Notify(Action notification) => StandInThread.Run(notification, AnswersOffThread);
}
