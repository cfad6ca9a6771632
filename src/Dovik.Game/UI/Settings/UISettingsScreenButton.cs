/*
 * Flips its state on a tap, repaints itself and then reports the new state through EvTap. The
 * owner calls SyncButton to load a value, which changes state and look together but raises no
 * event.
 */
namespace Dovik.Game.UI;

/// <summary>One row of the settings, with its on and off button.</summary>
public sealed class UISettingsScreenButton : Component
{
    private readonly UIButtonExtended _button;
    private readonly Label _text;
    private readonly UIEnableableImage _icon;

    public UISettingsScreenButton(string icon, string nameKey)
    {
        // No disabled sprite is given, so the off look is the same icon in white at 35% alpha.
        _icon = new UIEnableableImage(Kit.Icon(icon, 104), disabledColor: Color.White.WithAlpha(0.35f));
        _button = Kit.Button(Theme.Buy, OnTap, _text = Kit.Caption(190));
        this.Sized(Kit.DialogInside, 168).With(
            Kit.Card(Kit.DialogInside, 168).With(
                Kit.Patch(Theme.Tile).Sized(132).Left(18).With(_icon),
                Kit.Text(380, Theme.ButtonText).Keyed(nameKey).Aligned(TextAlign.Left).Left(176),
                _button.Named("Switch").Sized(232, 124).Right(22)));
    }

    public event Action<bool>? EvTap;

    public bool IsOn { get; private set; }

    public void SyncButton(bool isOn)
    {
        IsOn = isOn;
        _icon.SetEnabled(isOn);
        _text.Text = isOn ? Stringer.SETTINGS_BUTTON_ON : Stringer.SETTINGS_BUTTON_OFF;
        _button.Look = isOn ? Theme.Buy : Theme.Alert;
    }

    private void OnTap()
    {
        // The flip comes first, so listeners get the new state: a tap on a row that is on sends
        // false.
        SyncButton(!IsOn);
        EvTap?.Invoke(IsOn);
    }
}
