/*
 * Makes the looks of the stuffs in three ways: standing on the stage, worn or held by Dovik, or
 * carried by the sidekick. Each look is tied to its stuff, area and tier, and gets an attached
 * item that names the sprites or skeleton it needs. Looks on a character must also be entered in
 * its spine map under a key such as "world/(area)/watch#t2", which the variant then uses to switch
 * them.
 */
namespace Dovik.Game.Scenery;

public sealed partial class StageBuilder
{
    private const float GustPauseSecs = 1.2f;

    /// <summary>
    /// Made on first use and then shared by the hand-held cameras, since each call of PuffAt adds
    /// another node to Dovik.
    /// </summary>
    private WorldStuffSwitchEffectDovik HandPuff => field ??= PuffAt(640, 1400, scale: 1);

    private static WorldStuffObject Standing(
        EStuffId stuff, StagePlace place, IEnumerable<AreaTierPair>? looks = null) =>
        new(stuff, (looks ?? StagePlan.LooksOf(stuff)).Select(look =>
        {
            var file = StageArt.File(place.File, look.Area);
            // Only these three stuffs are searched for moving parts, and ReadAhead goes through
            // the same three. A look without such a part becomes a still picture.
            if (stuff is EStuffId.House or EStuffId.Yard or EStuffId.Statue
                && MovingPart.Find(file, look.Tier) is { } part)
            {
                // A part with pauses is not ambient in its skeleton, so the variant gets the
                // animation to repeat. For the others this is null, as the skeleton already lists
                // the animation as ambient.
                var repeated = part.HasPauses ? MovingPart.Animation : null;
                var moving = new WorldStuffVariantOnSceneSpine(look, place, repeated, GustPauseSecs);
                moving.Body.Attach(new AddrStuffSpine(stuff, [look], part.MakeSkeleton));
                return moving;
            }

            var still = new WorldStuffVariantOnScene(look, place);
            still.Body.Attach(new AddrStuffSprite(stuff, [look], Sprite.Get($"{file}#t{look.Tier}")));
            return still;
        }));

    private static AWorldStuffVariant Carried(WorldSlave sidekick, AreaTierPair look)
    {
        var key = StageArt.Look("mic", look.Area, look.Tier);
        sidekick.GetVariant(look.Area).SpineMap
            .AddItem(key, "mic", key)
            .AddItem("puff-out", "puff-out")
            .AddItem("puff-in", "puff-in");
        return new WorldStuffVariantOnSlave(look, sidekick, key, switchAKey: "puff-out", switchBKey: "puff-in", "mic")
            .Having(new AddrStuffParts(EStuffId.Mic, [look], [Sprite.Get(key)]));
    }

    private WorldStuffObject Worn(EStuffId stuff, string item, WorldStuffSwitchEffectDovik puff) =>
        new(stuff, StagePlan.LooksOf(stuff).Select(look =>
            OnDovik(stuff, item, look, key => new(look, key, item, puff))));

    private WorldStuffObject Watch()
    {
        var (holding, free) = (PuffAt(326, 1594, scale: 0.55f), PuffAt(332, 1594, scale: 0.7f));
        return new(EStuffId.Watch, StagePlan.LooksOf(EStuffId.Watch).Select(look =>
            OnDovik(EStuffId.Watch, "watch", look, key =>
                new WorldStuffVariantOnDovikWatch(look, key, "watch", holding, free))));
    }

    /// <summary>Only the very first tripod leaves the camera in his hand, not the first one of a later area.</summary>
    private AWorldStuffVariant HandHeld(AreaTierPair look) => OnDovik(EStuffId.Cam, "cam", look, key =>
        new(look, key, "cam", HandPuff)
        {
            Conditions = [new WorldStuffCondition(EStuffId.Tripod, Tier: 0, Area: 0)],
        });

    private WorldStuffVariantOnDovik OnDovik(
        EStuffId stuff, string item, AreaTierPair look, Func<string, WorldStuffVariantOnDovik> make)
    {
        var key = StageArt.Look(item, look.Area, look.Tier);
        // The item has to be in the map before GetPairs can return its attachments. Distinct keeps
        // a sprite that serves several pairs from being listed twice.
        dovik.SpineMap.AddItem(key, item, key);
        var parts = dovik.SpineMap.GetPairs(key).Select(pair => dovik.SkAnim.GetSprite(pair.Att));
        return make(key).Having(new AddrStuffParts(stuff, [look], [.. parts.Distinct()]));
    }

    /// <summary>
    /// Takes stage coordinates from the upper left corner and turns them into offsets from the
    /// middle. On a scene 1080 wide, x 640 becomes 100.
    /// </summary>
    private WorldStuffSwitchEffectDovik PuffAt(float x, float y, float scale) =>
        dovik.Node.Add(new WorldStuffSwitchEffectDovik().At(x - Scene.Size.X / 2, y - Scene.Size.Y / 2).Scaled(scale));
}
