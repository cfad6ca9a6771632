namespace Dovik.Game.Scenery;

public sealed class AddrStoryPerson(Skeleton skeleton) : AddrStoryItem
{
    // What the rig borrows from other files is shared, and so not ours to release.
    public override IEnumerable<Sprite> Sprites =>
        skeleton.Rig.Attachments.Where(attachment => !attachment.Contains('/')).Select(skeleton.GetSprite);
}
