/*
 * Builds the node tree of the world's stuffs from the places in StagePlan and the pictures in each
 * area's folder. ReadAhead can run beforehand to fill the cache of moving parts, and Build works
 * without it but then reads them itself. Build makes the sidekick first, then the stuffs and the
 * links between them, then the story hider and the scalers. The methods that make single looks are
 * in the other half of the class, and both halves share the Dovik passed to the constructor.
 */
namespace Dovik.Game.Scenery;

/// <summary>Sets the stage: every look of every stuff in every area, all from the stage plan.</summary>
public sealed partial class StageBuilder(WorldDovik dovik)
{
    private const string PlacingFile = "art/world/placing.json";

    /// <summary>It is about the tripod, which therefore stays on the stage with its camera.</summary>
    private const int LosAngelesArrivalScene = 23;

    /// <summary>Looks through the files that building needs, on any thread.</summary>
    public static void ReadAhead()
    {
        ReadPlacing();
        foreach (var place in (StagePlace[])[StagePlan.Yard, StagePlan.House, StagePlan.Statue])
        {
            // The tier doesn't matter here, because the first search of a file reads and caches
            // the parts of all its tiers. The result is dropped.
            for (var area = 0; area < StagePlan.Areas; area++)
                MovingPart.Find(StageArt.File(place.File, area), tier: 0);
        }
    }

    public WorldStuffs Build()
    {
        // The sidekick comes before the microphone, since Carried enters each microphone look in
        // the spine map of that area's variant.
        var sidekick = MakeSidekick();
        var area = new WorldStuffArea([.. Enumerable.Range(0, StagePlan.Areas).Select(MakeBackdrop)]);

        var car = Standing(EStuffId.Car, StagePlan.Car);
        var cam = Standing(EStuffId.Cam, StagePlan.Cam);
        // The first look is left out, so it has no standing picture. While the tripod is at tier 0
        // of area 0, HandHeld's condition covers it with a camera in the hand.
        var tripod = Standing(EStuffId.Tripod, StagePlan.Tripod, StagePlan.LooksOf(EStuffId.Tripod).Skip(1));
        var mic = new WorldStuffObject(
            EStuffId.Mic, StagePlan.LooksOf(EStuffId.Mic).Select(look => Carried(sidekick, look)));

        // The very first tripod is the stick in Dovik's hand, so buying the second moves the camera too.
        cam.Add(AreaTierPair.AllOf(0).Select(HandHeld));
        tripod.DependedObjects.Add(cam);

        // The sidekick holds the microphone up to the camera, so it changes with it until the world lets it go.
        cam.DependedObjects.Add(mic);
        tripod.DependedObjects.Add(mic);

        WorldStuffObject[] objects =
        [
            Standing(EStuffId.Yard, StagePlan.Yard),
            Standing(EStuffId.House, StagePlan.House),
            Standing(EStuffId.Statue, StagePlan.Statue),
            Standing(EStuffId.Road, StagePlan.Road),
            Standing(EStuffId.Light, StagePlan.Light),
            car, tripod, cam, mic,
            Worn(EStuffId.Clothes, "clothes", PuffAt(410, 1580, scale: 1.5f)),
            Worn(EStuffId.Hair, "hair", PuffAt(410, 1150, scale: 1.2f)),
            Watch(),
        ];

        var storyHider = new WorldStuffsStoryHider(
            hiddingStuffs: [EStuffId.Cam, EStuffId.Tripod, EStuffId.Light],
            specials: [.. area.Node.FindAll<WorldTV>().Select(tv => tv.Node)],
            exceptions:
            [
                new(LosAngelesArrivalScene, EStuffId.Tripod, UILayer.World, StagePlan.Tripod.Order),
                new(LosAngelesArrivalScene, EStuffId.Cam, UILayer.World, StagePlan.Cam.Order),
            ]);

        // The dictionary doubles as a checklist: each scaler removes its own entry, so whatever is
        // left was not asked for. The check must therefore follow both calls of Scaller. An entry
        // for "tripod", for example, would remain and raise the exception, while a missing entry
        // for the car just gives it an empty set of rules.
        var placing = ReadPlacing();
        WorldAreaObjectScaller[] scallers = [Scaller(sidekick, StagePlan.Sidekick), Scaller(car, StagePlan.Car)];
        if (placing.Keys.FirstOrDefault() is { } unknown)
            throw new ContentException(PlacingFile, unknown, "only the sidekick and the car can be placed");

        return new WorldStuffs(new WorldStuffsLoader(area, objects), [sidekick], storyHider, scallers);

        WorldAreaObjectScaller Scaller(Component placed, StagePlace place)
        {
            // The pivot goes to the middle of the lower edge, so that scaling leaves the feet
            // where they are. For the car that is x 887.5 and y 1370.
            placed.Node.Pivot = place.Foot / Scene.Size;
            placing.Remove(place.File, out var rules);
            return placed.Node.Attach(new WorldAreaObjectScaller(rules ?? []));
        }
    }

    private static Dictionary<string, AreaScalePair[]> ReadPlacing() =>
        Content.ReadJson<Dictionary<string, AreaScalePair[]>>(PlacingFile);

    /// <summary>
    /// The clouds are drawn between sky and land. The pictures are tied to every tier of the house
    /// in this area, so buying a better house there still needs the same backdrop.
    /// </summary>
    private static Node MakeBackdrop(int area)
    {
        var file = StageArt.File("backdrop", area);
        var (sky, land) = (Sprite.Get($"{file}#sky"), Sprite.Get($"{file}#land"));
        Sprite[] clouds = [.. Enumerable.Range(0, 3).Select(index => Sprite.Get($"{file}#cloud{index}"))];
        var tv = Sprite.Get($"{StageArt.File(StagePlan.TV.File, area)}#set");

        return new Node(((EArea)area).ToString()).Fill().Inactive()
            .With(new Picture(sky).Fill(), new WorldStuffAreaClouds(clouds).Fill(), new Picture(land).Fill())
            .With(new WorldTV(tv))
            .Having(new AddrStuffParts(EStuffId.House, [.. AreaTierPair.AllOf(area)], [sky, land, tv, .. clouds]));
    }

    private static WorldSlave MakeSidekick() => new([.. Enumerable.Range(0, StagePlan.Areas).Select(area =>
    {
        var skeleton = new Skeleton(Rig.Get("sidekick"), StageArt.File(StagePlan.Sidekick.File, area));
        // The character's own sprites go with all microphone tiers of the area, because the same
        // body carries each of them.
        return new WorldSlaveVariant(area, skeleton, StagePlan.Sidekick)
            .Having(new AddrStuffParts(EStuffId.Mic, [.. AreaTierPair.AllOf(area)], [.. skeleton.OwnSprites]));
    })]);
}
