/*
 * Keeps three rows in step with Modeler.Settings. Showing the screen copies the stored flags into
 * the rows; a tap flips the row first and then raises EvTap, whose handler here stores the new
 * value, passes music and sounds on to Audios and logs the action. The handlers are attached in
 * InitScreen and detached in FreeScreen.
 */
namespace Dovik.Game.UI;

/// <summary>Switches vibration, music and sounds.</summary>
public sealed class UISettingsScreen : AScreen
{
    private readonly UISettingsScreenButton _musicButton;
    private readonly UISettingsScreenButton _soundsButton;
    private readonly UISettingsScreenButton _vibroButton;

    public UISettingsScreen() => this.With(
        Kit.Darker(),
        Kit.Dialog(Kit.Title("SETTINGS_HEAD"), OnCloseTap,
            _musicButton = new UISettingsScreenButton("music", "SETTINGS_MUSIC").Named("Music"),
            _soundsButton = new UISettingsScreenButton("sound", "SETTINGS_SOUNDS").Named("Sounds"),
            _vibroButton = new UISettingsScreenButton("vibro", "SETTINGS_VIBRO").Named("Vibro")).PoppingIn());

    public void RequestShow() => AskToShow();

    public override void Show()
    {
        // SyncButton raises no EvTap, so loading the rows here stores nothing and logs no settings
        // action.
        _vibroButton.SyncButton(Modeler.Settings.IsVibroOn);
        _musicButton.SyncButton(Modeler.Settings.IsMusicOn);
        _soundsButton.SyncButton(Modeler.Settings.IsSoundsOn);
        base.Show();
        AnalEventer.LogScreenOpened(AnalEventer.EScreen.Settings);
    }

    protected override void InitScreen()
    {
        _vibroButton.EvTap += SetVibro;
        _musicButton.EvTap += SetMusic;
        _soundsButton.EvTap += SetSounds;
    }

    protected override void FreeScreen()
    {
        // Undoes each subscription of InitScreen; one left behind would make a later InitScreen
        // handle a tap twice.
        _vibroButton.EvTap -= SetVibro;
        _musicButton.EvTap -= SetMusic;
        _soundsButton.EvTap -= SetSounds;
    }

    private void OnCloseTap() => AskToClose();

    private static void SetVibro(bool on)
    {
        // Vibration needs only the flag; music and sounds also have to tell Audios.
        Modeler.Settings.IsVibroOn = on;
        AnalEventer.LogSettingsAction(AnalEventer.ESettingsAction.Vibro, on);
    }

    private static void SetMusic(bool on)
    {
        Modeler.Settings.IsMusicOn = on;
        Audios.Instance.TurnMusic(on);
        AnalEventer.LogSettingsAction(AnalEventer.ESettingsAction.Music, on);
    }

    private static void SetSounds(bool on)
    {
        Modeler.Settings.IsSoundsOn = on;
        Audios.Instance.TurnSounds(on);
        AnalEventer.LogSettingsAction(AnalEventer.ESettingsAction.Sounds, on);
    }
}
