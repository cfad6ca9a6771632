namespace Dovik.Game.Core;

public sealed class DataStoryScene
{
    /// <summary>What the player must reach for the scene to be told.</summary>
    public required StorySceneConditions Targets { get; set; }

    /// <summary>What the player cannot reach until it has been told.</summary>
    public StorySceneConditions Locks { get; set; } = new();

    public required StorySceneAsset Asset { get; set; }
}
