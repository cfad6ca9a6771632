/*
 * Replays the stage directions of each live scene in order, keeping track of who is on the stage
 * and which clothes folder they wear, and reports directions that do not fit that state. CheckMode
 * loads the English strings first, since the name checks read them. For each punch, CheckScene
 * parses the flags, asks FaultOf about each one and then lets Follow update the state.
 * CheckPlaceholders goes through the texts separately and needs no stage.
 */
namespace Dovik.Tools;

/// <summary>Every punch has its text and its speaker, and calls only for what the stage has.</summary>
internal sealed class StoryStagingRules : AModeRules
{
    private const string File = "data/story.json";

    private static readonly TranslateData English = new(LangService.DefaultLang);

    /// <summary>
    /// This and _clothesFolders describe the stage at the current flag of the current scene.
    /// CheckScene empties both before a scene, so nobody carries over from the one before.
    /// </summary>
    private readonly HashSet<string> _onStage = [];
    private readonly Dictionary<string, string> _clothesFolders = [];
    private Dictionary<string, string> _strings = [];

    protected override void CheckMode()
    {
        if (!Current.IsLive)
            return;

        _strings = English.LoadCommon();
        Require(
            Balance.Story.InTextVarsMoneyK.Length >= StorySection.MoneyVarsCount,
            "balance/story.json", "InTextVarsMoneyK", $"there must be {StorySection.MoneyVarsCount} numbers");
        foreach (var (id, scene) in Data.Story.Scenes.Index())
        {
            Guard(() => CheckScene(id, scene.Asset));
            // A scene has a next area as long as its own target area is below the last available
            // one.
            Guard(() => CheckPlaceholders(id, hasNextArea: scene.Targets.Area < Balance.Area.LAST_AVAILABLE_ID));
        }

        // The restart scene is given by its id, and only its texts are checked here. It counts as
        // having no next area, so {MULT} is refused in it.
        Guard(() => CheckPlaceholders(Balance.Special.GAME_RESTART_STORY_SCENE_ID, hasNextArea: false));
    }

    private static bool IsCast(string person) => StoryCast.Persons.Any(cast => cast.Name == person);

    private void CheckScene(int id, StorySceneAsset scene)
    {
        var count = English.LoadStory(id).Length;
        Require(scene.SceneIndex == id, File, $"Scenes[{id}].Asset.SceneIndex", $"must be {id}");
        Require(scene.Punches.Length == count, File, $"Scenes[{id}].Asset.Punches", $"the scene has {count} texts");

        _onStage.Clear();
        _clothesFolders.Clear();
        foreach (var (index, punch) in scene.Punches.Index())
        {
            var field = $"Scenes[{id}].Asset.Punches[{index}]";
            // Parse gives null for a flag it cannot read, which FaultOf reports. ConvertAll keeps
            // length and order, so the Zip below pairs each text with its own flag.
            var flags = Array.ConvertAll(punch.Flags, StoryFlag.Parse);
            Require(
                flags.Any(flag => flag is StoryFlag.Speak or StoryFlag.Phone or StoryFlag.Narrate),
                File, field, "nobody speaks the text");
            Require(
                index > 0 || !flags.Any(flag => flag is StoryFlag.Curtains),
                File, field, "the curtains are still opening during the first punch");
            // Each flag is judged against the stage that the flags before it left, including those
            // of the same punch. Place and then Speak for one person passes; Speak and then Place
            // reports the person as absent. Calling Follow before FaultOf would accept a Speak or
            // Leave by a wrong rule, as a Leave would find its person already gone.
            foreach (var (text, flag) in punch.Flags.Zip(flags))
            {
                var fault = FaultOf(flag);
                Require(fault is null, File, field, $"{text}: {fault}");
                Follow(flag);
            }
        }
    }

    /// <summary>
    /// The first arm that fits decides, so the order matters: the hero's arms stand before the
    /// general ones, which would otherwise require him to be on the stage. His emotions are
    /// upper-cased under NAR/, so "smile" becomes "NAR/SMILE". For others the clothes folder is put
    /// before the emotion, and a person without one adds nothing. A Phone speaker needs a name text
    /// but no place on the stage. A null result means no fault.
    /// </summary>
    private string? FaultOf(StoryFlag? flag) => flag switch
    {
        null => "this is no stage direction",
        StoryFlag.Emote(StoryCast.Hero, var emotion) => AnimFault("dovik", $"NAR/{emotion.ToUpperInvariant()}"),
        StoryFlag.Emote(var person, var emotion) =>
            AbsenceOf(person) ?? AnimFault("person", _clothesFolders.GetValueOrDefault(person) + emotion),
        StoryFlag.Place(var person, _, _) when !IsCast(person) => "there is no such person",
        StoryFlag.Place(_, var isRight, var slot) when !StoryCast.Places.ContainsKey((isRight, slot)) =>
            "there is no such place",
        StoryFlag.ClothesFolder(var person, _) => AbsenceOf(person),
        StoryFlag.ClothesAtts(_, var index) when index < 1 || index > StoryCast.Clothes.Count =>
            "there are no such clothes",
        StoryFlag.ClothesAtts(var person, _) => AbsenceOf(person),
        StoryFlag.Leave(var person) => AbsenceOf(person),
        StoryFlag.Phone(var person) => NameFault(person),
        StoryFlag.Speak(StoryCast.Hero) => NameFault(StoryCast.Hero),
        StoryFlag.Speak(var person) => AbsenceOf(person) ?? NameFault(person),
        StoryFlag.Prop(var name, _) when !StoryCast.Props.Contains(name) => "there is no such prop",
        _ => null,
    };

    /// <summary>
    /// Directions are followed even when FaultOf found a fault, so a person placed wrongly still
    /// counts as present and later flags do not repeat the complaint. Leaving does not clear the
    /// clothes folder, which stays until the scene ends or another replaces it.
    /// </summary>
    private void Follow(StoryFlag? flag)
    {
        if (flag is StoryFlag.Place place)
            _onStage.Add(place.Person);
        else if (flag is StoryFlag.Leave leave)
            _onStage.Remove(leave.Person);
        else if (flag is StoryFlag.ClothesFolder folder)
            _clothesFolders[folder.Person] = WorldStoryPerson.FolderOf(folder.Name);
    }

    private string? AbsenceOf(string person) => _onStage.Contains(person) ? null : $"{person} is not on the stage";

    /// <summary>
    /// The name is upper-cased to fit the table's keys: "guard" is looked up as
    /// STORY_PERSON_NAME_GUARD.
    /// </summary>
    private string? NameFault(string person) =>
        _strings.ContainsKey($"STORY_PERSON_NAME_{person.ToUpperInvariant()}") ? null : $"{person} has no name text";

    private static string? AnimFault(string rig, string anim) =>
        Rig.Get(rig).HasAnimation(anim) ? null : $"rigs/{rig}.json has no animation {anim}";

    private void CheckPlaceholders(int id, bool hasNextArea)
    {
        foreach (var (index, text) in English.LoadStory(id).Index())
        {
            foreach (var name in StoryPlaceholders.Pattern.Matches(text).Select(match => match.Value))
            {
                var (file, field) = (English.StoryRef(id), $"texts[{index}]");
                Require(StoryPlaceholders.IsKnown(name), file, field, $"{name} is no placeholder");
                // {MULT} is allowed only where a next area exists; other names depend on IsKnown
                // alone.
                Require(hasNextArea || name != "{MULT}", file, field, "there is no next area for {MULT} to quote");
            }
        }
    }
}
