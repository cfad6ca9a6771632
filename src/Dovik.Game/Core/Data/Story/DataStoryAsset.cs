/*
 * Wraps the array of scenes that Datas.Story gives for the loaded mode.
 */
namespace Dovik.Game.Core;

public sealed class DataStoryAsset
{
    public required DataStoryScene[] Scenes { get; set; }
}
