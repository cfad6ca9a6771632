/*
 * Builds the recovery card inactive, with a headline that the other half of the class rewrites and
 * a button that starts the recovery.
 */
namespace Dovik.Game.Device;

public sealed partial class BugBackupLoader
{
    private const float Height = 350;

    private readonly Label _backupHeadText;

    public BugBackupLoader() => this.Named("Backup").Sized(BugCatcher.Width, Height).Inactive().With(
        Kit.Card(BugCatcher.Width, Height),
        Kit.Column(gap: 20,
            _backupHeadText = Kit.Paragraph(BugCatcher.InnerWidth, 130, 38).Named("Head"),
            Kit.Button(Theme.Gold, OnBackupRecoverTap, Kit.Caption(380).Showing("Recover")).Named("Recover")));
}
