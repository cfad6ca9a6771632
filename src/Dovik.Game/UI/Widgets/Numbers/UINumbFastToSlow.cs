namespace Dovik.Game.UI;

/// <summary>A number that rushes towards its target and slows down over the last digit.</summary>
public sealed class UINumbFastToSlow(Label label, bool useStrNumb = true, int fracCount = 1)
    : UINumbBase(label, useStrNumb, fracCount, MakePlan())
{
    private const int BASE_STEPS_COUNT = 20;
    private const float BASE_DELTA_SECS = 0.01f;
    private const int SLOWING_STEPS_COUNT = 10;
    private const float SLOWING_DELTA_SECS = 0.02f;

    private static CountingPlan MakePlan() =>
        new(BASE_STEPS_COUNT, BASE_DELTA_SECS, SLOWING_STEPS_COUNT, SLOWING_DELTA_SECS);
}
