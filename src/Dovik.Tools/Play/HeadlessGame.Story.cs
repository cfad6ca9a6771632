namespace Dovik.Tools;

public sealed partial class HeadlessGame
{
    public const string StoryNext = "StoryOverlay/Next";

    /// <summary>Waits for the next button of a scene or of the restart's message, and taps it.</summary>
    public void TapStoryNext()
    {
        RunUntil(() => CanTap(StoryNext));
        Tap(StoryNext);
        Step(2);
    }

    /// <summary>Taps through the scene that is showing, to its end.</summary>
    public void FinishStoryScene()
    {
        RunUntil(() =>
        {
            if (CanTap(StoryNext))
                Tap(StoryNext);
            return !UIRoot.Screener.IsStoryShowing;
        });
        Step(3);
    }
}
