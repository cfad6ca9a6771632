/*
 * Holds conditions as plain data: an area-change mark, an area with its progress, and stuffs with
 * levels, none by default.
 */
namespace Dovik.Game.Core;

public sealed class StorySceneConditions
{
    public bool IsAreaChange { get; set; }
    public int Area { get; set; }
    public float AreaProgress { get; set; }
    public Condition[] All { get; set; } = [];

    public sealed class Condition
    {
        public required EStuffId Stuff { get; set; }
        public required int Lvl { get; set; }
    }
}
