namespace Dovik.Game.Core;

/// <summary>Notices a first launch, an update or lost saves; migrates the saves, and reports what it found.</summary>
public sealed partial class VersionHandler
{
    public static string AppVersion { get; } = typeof(VersionHandler).Assembly.GetName().Version!.ToString(3);

    public bool IsVersionChanged { get; private set; }

    /// <summary>A save was made in an earlier run, yet the game model is a new one.</summary>
    public bool IsSavesLost { get; private set; }

    public Moder.EMode PrevMode { get; private set; }

    public void ScanVersionChange()
    {
        var prefs = Modeler.Prefs;
        IsVersionChanged = prefs.LastGameVersion.Value != AppVersion;
        PrevMode = prefs.Mode.Value;
        IsSavesLost = prefs.SavesShouldExist.Value && !Modeler.Game.SavesFlag;
    }

    public void Patch()
    {
        // A game that was killed before it had stored its new mode must not be converted again.
        Patcher.Patch(Modeler.Game.MigratedTo ?? PrevMode);
        if (Moder.Current == PrevMode || !Modeler.Game.SavesFlag)
            return;

        // The new mode must not reach the disk without the levels that were converted for it.
        Modeler.Game.MigratedTo = Moder.Current;
        Modeler.Rewrite();
        Modeler.Prefs.Save();
    }

    public void ApplyAndReportVersionChange()
    {
        var prefs = Modeler.Prefs;
        if (prefs.IsFirstLaunch.Value)
        {
            AnalEventer.SetCurrentAbMode(Moder.Current);
            AnalEventer.LogGameFirstLaunch(Moder.Current, AppVersion);
            prefs.IsFirstLaunch.Value = false;
            prefs.FirstGameVersion.Value = AppVersion;
        }
        else
        {
            if (IsSavesLost)
                ReportLostSaves();
            if (!IsVersionChanged)
                return;

            AnalEventer.SetCurrentAbMode(Moder.Current);
            AnalEventer.LogGameUpdate(Moder.Current, PrevMode, AppVersion, prefs.LastGameVersion.Value);
        }

        prefs.LastGameVersion.Value = AppVersion;
        prefs.Save();
    }

    private static void ReportLostSaves()
    {
        Modeler.Prefs.SavesShouldExist.Value = false;
        Modeler.Prefs.Save();
        AnalEventer.LogGameSavesLost();
        AnalEventer.SetSavesLost(true);
    }
}
