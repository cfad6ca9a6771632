/*
 * Plays a scene punch by punch on the persons, the props, Dovik and the speech bubble. Init goes
 * through the directions of all scenes to tell each loadable item where it is needed. For a scene,
 * Prepare shows the bubble and freezes Dovik, SetPunch runs one punch's directions in their
 * written order, and Free clears the stage and undoes Prepare.
 */
namespace Dovik.Game.Scenery;

/// <summary>Carries out the stage directions of a scene's punches.</summary>
public sealed class WorldStoryPuncher : Component
{
    private readonly WorldStoryPersons _persons = new();
    private readonly WorldStoryProps _props = new();

    public WorldStoryPuncher() => this.Fill().With(_persons, _props);

    private static UIStoryMessage Message => UIRoot.StoryOverlay.Message;

    /// <summary>Tells each person and prop in which scenes it must be loaded.</summary>
    public void Init()
    {
        // Groups scene indexes by the name that a direction brings on: pos_gran_r_1 in scenes 2
        // and 5 lists both under gran. Two such directions in one scene list it twice, and
        // directions that bring on nobody fall under a null key, which a lookup allows.
        var scenesOf = Datas.Story.Scenes.Index()
            .SelectMany(scene => scene.Item.Asset.Punches
                .SelectMany(punch => punch.Flags)
                .Select(flag => (Name: BroughtOnBy(flag), Scene: scene.Index)))
            .ToLookup(part => part.Name, part => part.Scene);
        // A name that no scene brings on yields an empty sequence, not an error, so an unused item
        // gets no scenes.
        foreach (var item in Node.FindAll<AddrStoryItem>())
            item.StoryScenes = [.. scenesOf[item.Node.Name]];
    }

    public void Prepare()
    {
        Message.SetActive(true);
        World.Dovik.SkAnim.IsFrozen = true;
    }

    public void SetPunch(int sceneIndex, int punchIndex)
    {
        // Comes first, so that the last speaker falls silent even if this punch has nobody speak.
        _persons.HushAll();
        foreach (var flag in Datas.Story.Scenes[sceneIndex].Asset.Punches[punchIndex].Flags)
            Run(StoryFlag.Parse(flag), sceneIndex, punchIndex);
    }

    public void Free()
    {
        _persons.FreeAll();
        _props.FreeAllProps();
        World.Dovik.SkAnim.IsFrozen = false;
        World.Dovik.OnAnimComplete();
        Message.SetActive(false);
    }

    /// <summary>
    /// Only being placed or switched on counts. A caller on the phone speaks without a body on the
    /// stage, so a phone direction adds no scene.
    /// </summary>
    private static string? BroughtOnBy(string flag) => StoryFlag.Parse(flag) switch
    {
        StoryFlag.Place place => place.Person,
        StoryFlag.Prop prop => prop.Name,
        _ => null,
    };

    /// <summary>
    /// The next button is away while the curtains move, so the player cannot tap on to another
    /// punch until they are done.
    /// </summary>
    private static IEnumerator<Wait> CrCurtains(bool isOn)
    {
        UIRoot.StoryOverlay.HideNextButton();
        yield return Wait.For(UIRoot.StoryEffects.CrCurtains(isOn));
        UIRoot.StoryOverlay.ShowNextButton();
    }

    private void Run(StoryFlag? flag, int scene, int punch)
    {
        // Dovik's cases must stand before the general ones: he is not among the persons, and
        // GetPerson throws for an unknown name. A null flag matches no case and is passed over.
        switch (flag)
        {
            case StoryFlag.Emote(StoryCast.Hero, var emotion):
                // Parse has lowered the case, so it is raised again for Dovik's animations.
                World.Dovik.PlayNarrative(emotion.ToUpperInvariant());
                break;
            case StoryFlag.Emote(var person, var emotion):
                _persons.GetPerson(person).SetEmotion(emotion);
                break;
            case StoryFlag.Place(var person, var isRight, var slot):
                _persons.GetPerson(person).SetPos(isRight, slot);
                break;
            case StoryFlag.ClothesFolder(var person, var name):
                _persons.GetPerson(person).SetClothesFolder(name);
                break;
            case StoryFlag.ClothesAtts(var person, var index):
                _persons.GetPerson(person).SetClothesAtts(index);
                break;
            case StoryFlag.Leave(var person):
                _persons.GetPerson(person).Leave();
                break;
            case StoryFlag.Narrate:
                Message.SetText(StoryCast.Narrator, scene, punch, personSide: 0, personPos: 0);
                break;
            case StoryFlag.Phone(var person):
                Message.SetText(person, scene, punch, personSide: 1, personPos: 0);
                break;
            case StoryFlag.Speak(StoryCast.Hero):
                Message.SetText(StoryCast.Hero, scene, punch, personSide: -1, personPos: 0);
                break;
            case StoryFlag.Speak(var person):
                var speaker = _persons.GetPerson(person);
                speaker.Talk();
                // Side and slot come from the speaker's last SetPos, so a pos direction must come
                // before speak in the same punch for the bubble to hang at the new place.
                Message.SetText(person, scene, punch, speaker.IsPosRight ? 1 : -1, speaker.CurrPos);
                break;
            case StoryFlag.Curtains(var isOn):
                // Not waited for: the punch's remaining directions run while the curtains are
                // still moving.
                StartRoutine(CrCurtains(isOn));
                break;
            case StoryFlag.Prop(var name, var isOn):
                _props.SetProp(name, isOn);
                break;
        }
    }
}
