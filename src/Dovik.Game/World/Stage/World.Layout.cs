namespace Dovik.Game.Scenery;

public sealed partial class World
{
    public World()
    {
        _dovikPerson = new WorldDovik();
        _dovikStuffs = new StageBuilder(_dovikPerson).Build();
        _tapHold = new WorldTapHold();

        // Zooming about the lower right corner moves Dovik aside, which makes room for his guests.
        _stage = new Node("Stage").Fill().Pivoted(1, 1)
            .With(_dovikStuffs.Pivoted(1, 1).Inactive(), _dovikPerson.Inactive(), _storyPuncher);
        var view = new Node("View").Fill().With(_stage, _tapHold);
        this.Named("World").Fill().With(view).Having(
            new ScreenScalerItemCamera(new Camera(view), posY: (960, 720), size: (960, 1200)));
    }

    /// <summary>The pictures that every area uses, and that are therefore never released.</summary>
    public static IEnumerable<Sprite> SharedSprites =>
    [
        .. new Skeleton(Rig.Get("dovik")).OwnSprites,
        .. new Skeleton(Rig.Get("puff")).OwnSprites,
        .. WorldTV.Clips.SelectMany(clip => clip.Frames),
    ];
}
