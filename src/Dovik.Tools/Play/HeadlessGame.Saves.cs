namespace Dovik.Tools;

public sealed partial class HeadlessGame
{
    /// <summary>Puts a file where the saves folder belongs, so that every save fails until the file goes.</summary>
    /// <returns>The saves folder.</returns>
    public string BlockSaves()
    {
        var folder = GameSaveUtil.GetSavesPath();
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "in the way");
        return folder;
    }

    public void UnblockSaves() => File.Delete(GameSaveUtil.GetSavesPath());
}
