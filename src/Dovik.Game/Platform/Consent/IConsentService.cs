namespace Dovik.Game.Platform;

/// <summary>The service that asks the player's consent to personalised ads, where the law calls for it.</summary>
public interface IConsentService
{
    EConsentStatus Status { get; }

    /// <summary>Finds out whether consent is needed; the callback gets the error, if there was one.</summary>
    void Update(bool isUnderAge, Action<string?> cbDone);

    void ShowFormIfRequired(Action cbDismissed);
}
