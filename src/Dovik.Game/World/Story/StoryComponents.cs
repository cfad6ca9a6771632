namespace Dovik.Game.Scenery;

/// <summary>The story scene that is being requested or shown.</summary>
public record struct StorySceneData(bool IsQA = false, StorySceneData.EStatus Status = default)
{
    public enum EStatus
    {
        Request,
        Showing,
        Shown,
        Telling,
        Told,
        Hidding,
        Hidden,
    }
}

public record struct StoryNextTapEvent;

public record struct StorySceneStartedEvent;

public record struct StorySceneEndedEvent;
