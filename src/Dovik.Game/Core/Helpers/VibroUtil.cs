/*
 * Sends each light or heavy request to the current Agent, through its haptic or its pure call as
 * IsHaptic tells.
 */
namespace Dovik.Game.Core;

/// <summary>Vibration, if the player has it switched on.</summary>
public static class VibroUtil
{
    static VibroUtil() => Boot.OnReset(() => Agent = new VibroAgentDummy());

    public static IVibroAgent Agent { get; set; } = new VibroAgentDummy();

    public static void Light() => Vibrate(isHeavy: false);

    public static void Heavy() => Vibrate(isHeavy: true);

    private static void Vibrate(bool isHeavy)
    {
        // The load check comes first, so the settings are not touched before the models are
        // loaded.
        if (!Modeler.IsLoaded || !Modeler.Settings.IsVibroOn)
            return;

        if (Agent.IsHaptic && isHeavy)
            Agent.HapticHeavy();
        else if (Agent.IsHaptic)
            Agent.HapticLight();
        else if (isHeavy)
            Agent.PureHeavy();
        else
            Agent.PureLight();
    }
}
