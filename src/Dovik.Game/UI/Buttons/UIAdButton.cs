namespace Dovik.Game.UI;

/// <summary>Asks for a rewarded ad, and shows a spinner while the ad is on its way.</summary>
public sealed class UIAdButton : Component, IScreenListener
{
    private readonly Node _body;
    private readonly UISpinner _loading = new UISpinner().Inactive();

    /// <param name="onTap">The owner's handler, which calls <see cref="OnTap"/>. By default, just that.</param>
    /// <param name="content">What stands on the button's face.</param>
    public UIAdButton(Action? onTap, params IEnumerable<IElement?> content)
    {
        _body = Kit.Group(content).Fill();
        Button = Kit.Button(Theme.Travel, onTap ?? OnTap, _body, _loading);
        this.Named("Watch").Sized(Kit.WideButton, Kit.ButtonHeight).With(Button.Fill());
    }

    public UIButtonExtended Button { get; }

    /// <summary>Called once for every ad that was watched to its reward.</summary>
    public Action? CbAdWatched { get; set; }

    /// <summary>The usual button: the ad's icon and the word for watching.</summary>
    public static UIAdButton Labelled() =>
        new(onTap: null, Kit.Icon("ad", 88).Left(34), Kit.Caption(Kit.WideButton - 170).Keyed("AD_WATCH").At(44, 0));

    public void OnTap() => AdShower.Core.StartAttemptToShowRewarded(
        cbBegin: () => ShowLoading(true),
        cbEnd: () => ShowLoading(false),
        cbReward: () => CbAdWatched?.Invoke());

    public void OnScreenShown()
    {
    }

    public void OnScreenClosed() => AdShower.Core.StopAttemptToShowRewarded();

    private void ShowLoading(bool isLoading)
    {
        _body.SetActive(!isLoading);
        _loading.SetActive(isLoading);
    }
}
