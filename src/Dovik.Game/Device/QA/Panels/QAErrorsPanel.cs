/*
 * Offers two failures on buttons: an exception thrown out of the tap handler, and a wipe of the
 * saves through GameSaveUtil, which lasts until the next save.
 */
namespace Dovik.Game.Device;

/// <summary>Causes the failures that the game must survive.</summary>
public sealed class QAErrorsPanel : AQAPanel
{
    public QAErrorsPanel() => Lay("Errors",
        QAKit.Buttons(
            QAKit.Button("Exception", "Exception", OnExceptionTap, Theme.Alert),
            QAKit.Button("LoseSaves", "Lose saves", OnLoseSavesTap, Theme.Alert)),
        QAKit.Note("The next save writes lost saves again."));

    public static void OnExceptionTap() => throw new InvalidOperationException("Test Exception");

    public static void OnLoseSavesTap() => GameSaveUtil.Wipe();
}
