namespace Dovik.Game.Device;

/// <summary>Lets the tester pick the A/B mode. The choice is kept, and then not asked for again.</summary>
public sealed class QAAbModeSelector()
    : AQASelector("Balance mode", "It counts for a new game only.", Modes.Select(mode => mode.ToString()))
{
    private static readonly Moder.EMode[] Modes =
    [
        Moder.EMode.Ab16Support, Moder.EMode.Ab16Main, Moder.EMode.Ab16Rv, Moder.EMode.Ab16Reg,
        Moder.EMode.Ab16IntersHard,
    ];

    public static bool IsModeForced => Prefs.GetInt(Moder.PP_QA_FORCED_MODE, -1) != -1;

    protected override void OnTap(int index) => Prefs.SetInt(Moder.PP_QA_FORCED_MODE, (int)Modes[index]);
}
