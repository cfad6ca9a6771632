namespace Dovik.Tools;

internal sealed record ModeContent(Moder.EMode Mode, ConstsAsset Balance, DatasAsset Data)
{
    /// <summary>Players can be in this mode. Older modes exist only for their saves to be migrated.</summary>
    public bool IsLive => Moder.LiveModes.Contains(Mode);

    /// <summary>Reports the faults in the mode's files; returns null if they could not be read whole.</summary>
    public static ModeContent? Read(Moder.EMode mode, CheckReport report)
    {
        var faults = new List<ContentFault>();
        var content = new ModeContent(
            mode,
            Consts.Files.Read(mode, faults, checksPictures: false),
            Datas.Files.Read(mode, faults, checksPictures: false));
        var isWhole = faults.Count == 0;

        // A missing picture leaves the asset whole, so the rules can still be checked.
        if (content.IsLive)
            Datas.Files.Read(mode, faults, checksPictures: true);
        faults.ForEach(fault => report.Add(fault, mode));
        return isWhole ? content : null;
    }
}
