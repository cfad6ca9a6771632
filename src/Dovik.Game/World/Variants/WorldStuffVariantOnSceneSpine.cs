namespace Dovik.Game.Scenery;

/// <summary>A picture with a skeleton of its own.</summary>
/// <param name="animLoop">An animation to repeat with pauses; without one the skeleton is left to itself.</param>
public sealed class WorldStuffVariantOnSceneSpine(
    AreaTierPair look, StagePlace place, string? animLoop, float secsBetween) : WorldStuffVariantOnScene(look, place)
{
    public override void StartShow()
    {
        base.StartShow();
        StopRoutines();
        if (animLoop != null)
            StartRoutine(CrRepeat(animLoop));
    }

    private IEnumerator<Wait> CrRepeat(string anim)
    {
        while (true)
        {
            yield return Wait.Seconds(secsBetween);

            // The skeleton may not have been loaded yet.
            if (Body.Get<AddrStuffSpine>()?.Instance is { } skeleton)
                yield return Wait.Seconds(skeleton.Tracks.Set(0, anim).Duration);
        }
    }
}
