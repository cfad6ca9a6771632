namespace Dovik.Game.Device;

/// <summary>One line that tells a tester which build this is, and what the outside takes the device for.</summary>
public sealed class QAVersionText : Component, IScreenListener
{
    private readonly Label _text = Kit.Caption(980, Theme.SmallText);

    public QAVersionText() => this.Sized(1020, 76).With(Kit.Well(1020, 76), _text);

    public void OnScreenShown()
    {
        var status = TesterDetectService.Status switch
        {
            TesterDetectService.EStatus.Tester => "test",
            TesterDetectService.EStatus.User => "usr",
            _ => "unkn",
        };
        _text.Text = $"v: {VersionHandler.AppVersion} ab: {Modeler.Prefs.Mode.Value} "
            + $"adj: {AnalEventer.GetAdjustStatusStr()} s: {status}";
    }

    public void OnScreenClosed()
    {
    }
}
