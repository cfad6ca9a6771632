namespace Dovik.Game.Core;

/// <summary>Keeps the A/B mode, and assigns it on the first launch.</summary>
public sealed partial class Moder
{
    public const string PP_QA_FORCED_MODE = "qa_forced_mode";
    public const EMode DefaultMode = EMode.Ab16Main;

    /// <summary>The mode to play by: the stored one, or the default if that is no mode at all.</summary>
    public static EMode Current => OrDefault(Modeler.Prefs.Mode.Value);

    public static void SetMode(EMode mode) => Modeler.Prefs.Mode.Value = OrDefault(mode);

    private static EMode OrDefault(EMode mode) => Enum.IsDefined(mode) ? mode : DefaultMode;
}
