namespace Dovik.Game.Core;

/// <summary>The consent step of start-up: it waits for the form without limit, but not after an error.</summary>
public static class ConsentFlowAndroid
{
    public static async Task<EConsentStatus> CheckAsync(IConsentService service)
    {
        var isUpdated = false;
        service.Update(isUnderAge: false, error =>
        {
            if (error is null)
                service.ShowFormIfRequired(() => isUpdated = true);
            else
                isUpdated = true;
        });
        await Frames.Until(() => isUpdated);
        return service.Status;
    }
}
