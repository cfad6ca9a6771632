/*
 * Pairs a scene's index with the flags raised at its steps.
 */
namespace Dovik.Game.Core;

public sealed class StorySceneAsset
{
    public required int SceneIndex { get; set; }
    public required FlagsOnPunches[] Punches { get; set; }
}
