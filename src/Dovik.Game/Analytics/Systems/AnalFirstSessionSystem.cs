/*
 * Sends numbered onboarding steps in order, with the next number kept in Counters. Step 0 goes out
 * in Init, steps 1 to 10 on story taps and 11 to 20 on purchases, after which the system turns
 * itself off.
 */
namespace Dovik.Game.Analytics;

/// <summary>Reports the onboarding funnel: the launch, ten story taps, and then ten purchases.</summary>
public sealed class AnalFirstSessionSystem : AAnalSystem
{
    private const int STORY_MAX_STEP = 10;
    private const int STUFF_MAX_STEP = 20;

    private readonly EcsFilter<StoryNextTapEvent> _storyTaps = Filter<StoryNextTapEvent>();
    private readonly EcsFilter<StuffPurchasedEvent> _purchases = Filter<StuffPurchasedEvent>();

    public override void Init()
    {
        if (Counters.FirstSessionNextStep == 0)
            SendStep();
        // After step 20 the counter stands at 21, so a later start ends here.
        if (Counters.FirstSessionNextStep > STUFF_MAX_STEP)
            TurnOff();
    }

    public override void Run()
    {
        // Several taps in one frame send only one step.
        if (!_storyTaps.IsEmpty && Counters.FirstSessionNextStep <= STORY_MAX_STEP)
            SendStep();

        foreach (var _ in _purchases)
        {
            // Tested for each purchase, as an earlier one in the same frame may have sent step 20.
            if (Counters.FirstSessionNextStep is > STORY_MAX_STEP and <= STUFF_MAX_STEP)
                SendStep();
        }
    }

    private void SendStep()
    {
        var step = Counters.FirstSessionNextStep++;
        AnalEventer.LogOnBoardStep(step, isLast: step == STUFF_MAX_STEP);
        if (step == STUFF_MAX_STEP)
            TurnOff();
    }
}
