namespace Dovik.Game.Core;

/// <summary>Keeps the A/B mode, and assigns it on the first launch.</summary>
public sealed partial class Moder
{
    public const string PP_QA_FORCED_MODE = "qa_forced_mode";
    public const EMode DefaultMode = EMode.Ab16Main;

    /// <summary>The modes played today; the older ones are kept so that their saves can be carried forward.</summary>
    public static readonly IReadOnlyList<EMode> LiveModes =
        [EMode.Ab16Support, EMode.Ab16Main, EMode.Ab16Rv, EMode.Ab16Reg, EMode.Ab16IntersHard];

    /// <summary>The mode to play by: the stored one, or the default if that is no mode at all.</summary>
    public static EMode Current => OrDefault(Modeler.Prefs.Mode.Value);

    public static void SetMode(EMode mode) => Modeler.Prefs.Mode.Value = OrDefault(mode);

    private static EMode OrDefault(EMode mode) => Enum.IsDefined(mode) ? mode : DefaultMode;
}
