namespace Dovik.Game.Scenery;

/// <summary>A person or a prop, which is needed only for the story scenes that it acts in.</summary>
public abstract class AddrStoryItem : AddrItem
{
    public IReadOnlyCollection<int> StoryScenes { get; set; } = [];

    public bool IsActingInScene(int scene) => StoryScenes.Contains(scene);
}
