namespace Dovik.Game.Platform;

/// <summary>The stand-in: its ads collect nothing, so there is nothing to consent to and no form.</summary>
public sealed class LocalConsentService : IConsentService
{
    /// <summary>When set, updates fail with this error.</summary>
    public string? FailWith { get; init; }

    public EConsentStatus Status { get; private set; }

    public void Update(bool isUnderAge, Action<string?> cbDone)
    {
        if (FailWith is null)
            Status = EConsentStatus.NotRequired;
        cbDone(FailWith);
    }

    public void ShowFormIfRequired(Action cbDismissed) => cbDismissed();
}
