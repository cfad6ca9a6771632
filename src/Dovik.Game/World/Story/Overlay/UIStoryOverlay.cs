namespace Dovik.Game.Scenery;

/// <summary>The speech bubble and the next button, for story scenes and for the restart's message.</summary>
public sealed class UIStoryOverlay : AOverlay
{
    private readonly Node _nextButtonGO;

    public UIStoryOverlay()
        : base(UILayer.StoryOverlay)
    {
        var button = Kit.Button(Theme.Gold, OnNextTap,
            Kit.Caption(210).Keyed("STORY_NEXT").Left(30),
            Kit.Icon("arrow-right", 72).Right(32));

        // Only the button moves the text on; a tap beside it must not reach the world either.
        _nextButtonGO = Kit.Group(
            Kit.Blocker().Fill(), button.Named("Next").Sized(350, Kit.ButtonHeight).Right(40).Bottom(26));
        this.With(Message.Named("Message").Inactive(), _nextButtonGO.Fill().Inactive());
    }

    public UIStoryMessage Message { get; } = new();

    public void ShowNextButton() => _nextButtonGO.SetActive(true);

    public void HideNextButton() => _nextButtonGO.SetActive(false);

    public void OnNextTap() => EcsUtil.Create(new StoryNextTapEvent());
}
