namespace Dovik.Game.UI;

/// <summary>A number that counts at one speed all the way.</summary>
public sealed class UINumbFastToFast(Label label, bool useStrNumb = true, int fracCount = 1)
    : UINumbBase(label, useStrNumb, fracCount, new CountingPlan(BASE_STEPS_COUNT, BASE_DELTA_SECS, 0, 0))
{
    private const int BASE_STEPS_COUNT = 30;
    private const float BASE_DELTA_SECS = 0.02f;
}
