namespace Dovik.Game.Core;

public sealed class SubsSection
{
    public required float GEN_SECS_BETWEEN { get; set; }

    /// <summary>The subscriber count that ends each stage, and the gain per period during it.</summary>
    public required PairedArray<float, float> STAGES_DELTAS { get; set; }

    /// <summary>The size of every stage past the table.</summary>
    public required float FINAL_STAGE_STEP { get; set; }

    public required float FINAL_DELTA_MIN { get; set; }
    public required float FINAL_DELTA_MAX { get; set; }

    /// <summary>Subscribers keep coming on a full stage, and one reward passes every filled stage.</summary>
    public required bool SkipFilledStages { get; set; }

    public required float REWARD_MONEY_K { get; set; }

    /// <summary>The gain follows the area and its progress instead of the stage.</summary>
    public required bool USE_L_FORMULA { get; set; }

    public required float L_DELTA_BASE { get; set; }
    public required float L_DELTA_UP { get; set; }
}
