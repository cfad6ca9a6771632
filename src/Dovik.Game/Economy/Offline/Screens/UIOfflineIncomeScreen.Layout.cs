/*
 * Builds the income screen once: the dialog with its buttons for taking the money, and a banner
 * below. The labels and the gold button are kept in fields because RequestShow sets them anew for
 * each absence, while the ad and free buttons are reached later only through the switcher.
 */
namespace Dovik.Game.Economy;

public sealed partial class UIOfflineIncomeScreen
{
    private readonly Label _headText = Kit.Title();
    private readonly Label _moneyText = Kit.Amount(Theme.GainLight);
    /// <summary>
    /// Narrower than the two captions below, since the ad icon shares this button.
    /// </summary>
    private readonly Label _adMultText = Kit.Caption(Kit.WideButton - 170);
    private readonly Label _freeMultText = Kit.Caption(Kit.WideButton - 56);
    private readonly Label _goldMultText = Kit.Caption(Kit.WideButton - 56);
    private readonly UIButtonExtended _goldButton;
    private readonly UINoAdsFullBanner _noAdsFullBanner = new();
    private readonly UINoAdsSwitcher _noAdsSwitcher;

    public UIOfflineIncomeScreen()
    {
        // The bonus hangs on CbAdWatched and not on the tap, so tapping alone multiplies nothing.
        var adButton = new UIAdButton(onTap: null, Kit.Icon("ad", 88).Left(34), _adMultText.At(44, 0))
        {
            CbAdWatched = OnAdWatched,
        };
        var freeButton = WideButton(Theme.Travel, TakeRewardFree, _freeMultText).Named("Free");
        _goldButton = WideButton(Theme.Gold, OnGoldenCollectTap, _goldMultText).Named("ForGold");
        _noAdsSwitcher = new UINoAdsSwitcher(adsOn: [adButton], adsOff: [freeButton]);

        var dialog = Kit.RewardDialog(Heads.Free, _headText, onClose: null, Kit.RewardPicture("offline"), _moneyText,
            Kit.Text(Kit.DialogInside).Keyed("OFFLINE_INCOME_DESC"),
            Kit.Column(gap: 20, Kit.TakeButton(OnCloseTap).Sounding(null), adButton, freeButton, _goldButton));
        this.With(Kit.Darker(), Kit.Column(gap: 24, dialog, _noAdsFullBanner).At(0, 50).PoppingIn());
    }

    private static UIButtonExtended WideButton(Palette look, Action onTap, Label text) =>
        Kit.Button(look, onTap, text).Sized(Kit.WideButton, Kit.ButtonHeight);
}
