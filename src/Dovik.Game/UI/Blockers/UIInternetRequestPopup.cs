/*
 * Stays up until a tap on Retry leads to a check that succeeds.
 */
namespace Dovik.Game.UI;

/// <summary>Covers the game until a retry finds the connection that this mode needs.</summary>
public sealed class UIInternetRequestPopup : Component
{
    private bool _isRetryGoing;

    public UIInternetRequestPopup() => this.Fill().OnLayer(UILayer.Popups).Inactive().With(
        Kit.Darker(),
        Kit.Dialog(Kit.Title("INTERNET_HEAD"), onClose: null,
            Kit.Showcase(Kit.Icon("wifi-off", 240), height: 320),
            Kit.Paragraph(Kit.DialogInside, 170).Keyed("INTERNET_DESC"),
            Kit.TextButton(Theme.Buy, "INTERNET_RETRY", OnRetryTap).Named("Retry")));

    public void Show() => SetActive(true);

    private void OnRetryTap()
    {
        // Taps made while a check is running are dropped, so two checks never overlap.
        if (!_isRetryGoing)
            AsyncRetry().Forget();
    }

    private async Task AsyncRetry()
    {
        _isRetryGoing = true;
        if (await InternetChecker.UnStrictCheckAsync())
            SetActive(false);
        // Reached after either answer: a failed check leaves the popup up and ready for another
        // tap.
        _isRetryGoing = false;
    }
}
