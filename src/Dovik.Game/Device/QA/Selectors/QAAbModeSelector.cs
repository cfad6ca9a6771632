namespace Dovik.Game.Device;

/// <summary>Lets the tester pick the A/B mode. The choice is kept, and then not asked for again.</summary>
public sealed class QAAbModeSelector()
    : AQASelector("Balance mode", "It counts for a new game only.", Moder.LiveModes.Select(mode => mode.ToString()))
{
    public static bool IsModeForced => Prefs.GetInt(Moder.PP_QA_FORCED_MODE, -1) != -1;

    protected override void OnTap(int index) => Prefs.SetInt(Moder.PP_QA_FORCED_MODE, (int)Moder.LiveModes[index]);
}
