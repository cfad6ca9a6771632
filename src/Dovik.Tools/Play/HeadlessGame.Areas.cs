namespace Dovik.Tools;

public sealed partial class HeadlessGame
{
    /// <summary>
    /// Swaps the story for one scene, which locks the next area until these stuffs are at their best.
    /// </summary>
    public void LockNextAreaUntil(params EStuffId[] stuffs)
    {
        var lvl = GServices.StuffsProg.MaxLvl;
        var targets = stuffs.Select(id => new StorySceneConditions.Condition { Stuff = id, Lvl = lvl });
        var scene = new DataStoryScene
        {
            Targets = new() { All = [.. targets] },
            Locks = new() { IsAreaChange = true, Area = Modeler.Game.Area + 1 },
            Asset = null!,
        };

        GameSettings.Init(Options.Switches with { IsStoryOn = true, IsStoryShowing = false });
        Datas.Story.Scenes = [scene];
        Consts.STORY._LAST_SCENE = 1;
        Modeler.Game.StoryNextId = 0;
        GServices.Story.UpdateLocksMap();
    }
}
