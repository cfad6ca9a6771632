namespace Dovik.Tools;

/// <summary>Every clip that the game or a recipe names can be played, and every voice line has its animation.</summary>
internal sealed class SoundRules : ARules
{
    protected override void Check()
    {
        // Making the hub names all of its clips.
        var hub = new Audios();
        foreach (var clip in AudioClip.Named.Union(SoundBook.All.Select(recipe => AudioClip.Get(recipe.Name))))
            Guard(() => _ = clip.Length);

        var animations = Rig.Get("dovik").Animations.Select(animation => AudioPerson.KeyOf(animation.Name));
        foreach (var key in hub.Person.Lines.Keys)
            Require(animations.Contains(key), AudioPerson.LinesFile, key, "Dovik has no such animation");
    }
}
