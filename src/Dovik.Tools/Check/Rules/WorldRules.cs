/*
 * Builds a world and collects the names of pictures and animations that it and the rigs use, then
 * checks that each exists. Check starts with the rig files and the world's own sprites, then
 * passes the same world to CheckDovik and CheckSidekick, which search its nodes for variants.
 * Animation names from all of these go through CheckAnimations.
 */
namespace Dovik.Tools;

/// <summary>Every picture, attachment and animation that the world or a rig names is there.</summary>
internal sealed class WorldRules : APictureRules
{
    protected override void Check()
    {
        // Rigs are found by listing the folder, so a new file is checked without being named here.
        // Its name without the extension is the rig's name.
        foreach (var file in Directory.GetFiles(Content.PathOf("rigs"), "*.json"))
            Guard(() => CheckPictures(new Skeleton(Rig.Get(Path.GetFileNameWithoutExtension(file))).OwnSprites));

        var world = new World();
        CheckPictures(World.SharedSprites);
        CheckPictures(world.Node.FindAll<AddrItem>().SelectMany(item => item.Sprites));

        CheckAnimations("puff", [WorldStuffSwitchEffectDovik.Animation]);
        CheckAnimations("person", [WorldStoryPerson.AnimTalk]);
        CheckDovik(world);
        CheckSidekick(world);
    }

    private void CheckDovik(World world)
    {
        var anims = new WorldDovikAnimsHolder(Rig.Get("dovik"));
        foreach (var isArmsFree in (bool[])[false, true])
        {
            // LoadAnims must run before the names are read, as the holder is reused and its names
            // are checked for each of the two poses.
            anims.LoadAnims(isArmsFree);
            CheckAnimations("dovik", anims.RequiredNames);
            Require(
                anims.SpeakNames.Any() && anims.EmotionNames.Any(),
                "rigs/dovik.json",
                "Animations",
                "each pose needs a speak and an emotion");
        }

        // Each variant is paired with both values of isShow, so it needs two switch animations.
        CheckAnimations(
            "dovik",
            from variant in world.Node.FindAll<WorldStuffVariantOnDovik>()
            from isShow in (bool[])[false, true]
            select WorldDovikAnimsHolder.GetSwitchAnimFullName(variant.SwitchSpineAnimName, isShow));
    }

    private void CheckSidekick(World world)
    {
        // One stem leads to two required names, made by AppearName and SwitchName below.
        var stems = world.Node.FindAll<WorldStuffVariantOnSlave>().ConvertAll(variant => variant.AnimSwitchName);
        CheckAnimations("sidekick", [WorldSlaveAnimer.AnimIdle, .. WorldSlaveAnimer.ActAnims]);
        CheckAnimations("sidekick", stems.Select(WorldSlaveStuffer.AppearName));
        CheckAnimations("sidekick", stems.Select(WorldSlaveStuffer.SwitchName));
        CheckPictures(world.Node.FindAll<WorldSlaveVariant>()
            .SelectMany(variant => variant.SpineMap.Attachments)
            .Select(Sprite.Get));
    }

    private void CheckAnimations(string rig, IEnumerable<string> names)
    {
        // Variants can share an animation, and Distinct keeps a missing one from being reported
        // for each of them.
        foreach (var name in names.Distinct())
            Require(Rig.Get(rig).HasAnimation(name), $"rigs/{rig}.json", name, "the animation is missing");
    }
}
