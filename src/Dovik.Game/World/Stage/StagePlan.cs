/*
 * Gives the rest of the stage code its fixed coordinates, drawing orders and list of looks. Boxes
 * are left, top, width and height, with y growing downwards, and a higher order is nearer the
 * front. Some boxes depend on each other: the camera's lower edge at 1500 is the tripod's upper
 * edge, and both are centred on x 710.
 */
namespace Dovik.Game.Scenery;

/// <summary>The places on the stage; docs/content.md gives the artist's side of them.</summary>
public static class StagePlan
{
    public const int Tiers = 3;
    public const int DovikOrder = 120;

    /// <summary>
    /// Code counts areas from 0 and casts the number to EArea, so the enum's values must run from 0
    /// without gaps.
    /// </summary>
    public static int Areas { get; } = Enum.GetValues<EArea>().Length;

    public static StagePlace Yard { get; } = new("yard", 10, new Rect(0, 900, 1080, 160));
    public static StagePlace House { get; } = new("house", 20, new Rect(150, 640, 515, 450));
    public static StagePlace Statue { get; } = new("statue", 30, new Rect(675, 800, 190, 305));
    public static StagePlace Road { get; } = new("road", 40, new Rect(0, 1235, 1080, 110));
    public static StagePlace Car { get; } = new("car", 50, new Rect(700, 1200, 375, 170));
    public static StagePlace Light { get; } = new("light", 60, new Rect(10, 1170, 190, 330));
    public static StagePlace TV { get; } = new("tv", 70, new Rect(15, 1515, 200, 173));
    public static StagePlace Tripod { get; } = new("tripod", 80, new Rect(625, 1500, 170, 188));
    public static StagePlace Cam { get; } = new("cam", 90, new Rect(620, 1375, 180, 125));
    public static StagePlace Sidekick { get; } = new("sidekick", 100, new Rect(875, 1395, 200, 285));

    /// <summary>
    /// Has to stay within the TV box, which spans x 15 to 215 and y 1515 to 1688.
    /// </summary>
    public static Rect TVScreen { get; } = new(35, 1545, 160, 96);

    /// <summary>The looks that a stuff can have. One that starts locked is bought at its second.</summary>
    public static IEnumerable<AreaTierPair> LooksOf(EStuffId stuff) =>
        Enumerable.Range(0, Areas).SelectMany(AreaTierPair.AllOf)
            .Skip(StuffsService.IsStuffDefaultLocked(stuff) ? 1 : 0);
}
