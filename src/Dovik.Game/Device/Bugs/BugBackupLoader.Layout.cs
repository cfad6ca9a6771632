namespace Dovik.Game.Device;

public sealed partial class BugBackupLoader
{
    private readonly Label _backupHeadText;

    public BugBackupLoader() => this.Named("Backup").Sized(BugCatcher.Width, 350).Inactive().With(
        Kit.Panel().Fill(),
        Kit.Column(gap: 20,
            _backupHeadText = Kit.Paragraph(BugCatcher.InnerWidth, 130, 38).Outlined().Named("Head"),
            Kit.Button(Theme.Gold, OnBackupRecoverTap, Kit.Caption(380).Showing("Recover")).Named("Recover")));
}
