/*
 * Holds the bounds of the current stage, which ReInit derives from the stage number in the game
 * model. Whatever changes that number must call ReInit afterwards, as Advance does. Subclasses
 * supply only the rate, through Delta and, where it is stored, RecalcDelta.
 */
namespace Dovik.Game.Economy;

/// <summary>The stages, which are the same whichever way the rate of growth is found.</summary>
public abstract class ASubsService : ISubsService
{
    /// <summary>
    /// Calls the subclass's RecalcDelta before the subclass's constructor body has run, so an
    /// override must not depend on anything set there.
    /// </summary>
    protected ASubsService() => ReInit();

    public abstract float Delta { get; }

    public float StageStart { get; private set; }

    public float StageTotal { get; private set; }

    public float StageRatio => (Modeler.Game.Subs - StageStart) / StageTotal;

    public bool IsStageFull => StageTotal <= Modeler.Game.Subs - StageStart;

    public int Stage => Modeler.Game.SubsStage;

    protected static float Speed => EUpgradeId.SubsSpeed.ToModel().Value;

    public void ReInit()
    {
        RecalcDelta();
        // The listed ends are running totals: with ends 100 and 300 and a final step of 500, stage
        // 1 spans 100 to 300, stage 2 starts at 300 and stage 3 at 800.
        var ends = Consts.SUBS.STAGES_DELTAS.Arr0;
        if (Stage < ends.Length)
        {
            StageStart = Stage == 0 ? 0 : ends[Stage - 1];
            StageTotal = ends[Stage] - StageStart;
        }
        else
        {
            StageTotal = Consts.SUBS.FINAL_STAGE_STEP;
            StageStart = ends[^1] + StageTotal * (Stage - ends.Length);
        }

        Modeler.Game.Subs = MathF.Max(Modeler.Game.Subs, StageStart);
    }

    public void ChangeSubs(float delta)
    {
        Modeler.Game.Subs += delta;
        EcsUtil.Create<SubsChangedEvent>();
        if (Consts.MONEY.USE_SUBS_INCOME_K)
            GServices.Income.RecalcStable();
    }

    public void NextStage()
    {
        if (!Consts.SUBS.SkipFilledStages)
        {
            Advance();
            return;
        }

        // Each Advance moves the bounds that IsStageFull reads, which is what ends the loop.
        while (IsStageFull)
            Advance();
    }

    public virtual void RecalcDelta()
    {
    }

    public float GetSubsForOffline(float secs)
    {
        var stretches = Consts.OFFLINE.SubsSecsAndMultsByArea[Modeler.Game.Area];
        var (paidSecs, start) = (0f, 0f);
        // With stretches ending at 100 and 300 seconds and multipliers 1 and 0.5, 200 seconds
        // count as 150. Time past the last stretch earns nothing.
        for (var i = 0; i < stretches.Length && start < secs; i++)
        {
            paidSecs += (MathF.Min(secs, stretches.Arr0[i]) - start) * stretches.Arr1[i];
            start = stretches.Arr0[i];
        }

        return Delta * paidSecs;
    }

    private void Advance()
    {
        Modeler.Game.SubsStage++;
        ReInit();
    }
}
