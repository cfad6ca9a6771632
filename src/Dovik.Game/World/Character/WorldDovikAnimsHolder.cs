/*
 * Finds animations by the pose prefix of their names and deals them out from shuffle bags.
 * LoadAnims has to run before a speak, an emotion or a reaction is asked for, and again at each
 * change of pose, because the bags hold full names of one pose. The fireboost picker and the
 * switch tracks work on names without a pose, so they carry over from one pose to the next.
 */
namespace Dovik.Game.Scenery;

/// <summary>Sorts the animations of Dovik's present pose by their names, and picks among them.</summary>
public sealed class WorldDovikAnimsHolder(Rig rig)
{
    private static readonly Dictionary<EStuffId, string> ReactNames = new()
    {
        [EStuffId.House] = "react_house",
        [EStuffId.Car] = "react_car",
        [EStuffId.Clothes] = "react_clothes",
        [EStuffId.Hair] = "react_hair",
        [EStuffId.Skill0] = "react_skill_0",
        [EStuffId.Skill1] = "react_skill_1",
        [EStuffId.Skill2] = "react_skill_2",
        [EStuffId.Skill3] = "react_skill_3",
        [EStuffId.Skill4] = "react_skill_4",
    };

    private readonly FireboostPicker _fireboosts = new();
    private readonly SwitchTracks _switchTracks = new();
    private readonly Dictionary<EStuffId, ShuffleBag<string>> _reacts = [];
    private ShuffleBag<string> _speaks = null!;
    private ShuffleBag<string> _emotions = null!;
    private bool _isArmsFreePose;

    /// <summary>Speaks and pauses come in pairs; this is what the pair under way still owes.</summary>
    private bool? _isPauseNext;

    public string Idle => $"{Group}idle";

    public string Hello => $"{Group}hello";

    /// <summary>The animations that the present pose cannot do without.</summary>
    public IEnumerable<string> RequiredNames =>
    [
        Idle, Hello, SpeakIdle, GetPoseSwitch(),
        .. ReactNames.Values.Select(name => Group + name),
        .. FireboostPicker.Names.Select(InGroup).SelectMany(set => new[] { set.Start, set.Loop }),
    ];

    /// <summary>
    /// The idle speak also contains "speak_", and has to be left out or the bag would deal pauses
    /// as speech.
    /// </summary>
    public IEnumerable<string> SpeakNames => Containing("speak_").Where(name => name != SpeakIdle);

    public IEnumerable<string> EmotionNames => Containing("emotion_");

    private string Group => _isArmsFreePose ? "FREE/" : "CAM/";

    private string SpeakIdle => $"{Group}speak_idle";

    public static string GetSwitchAnimFullName(string spineAnim, bool isShow) =>
        $"SWITCH/{spineAnim}{(isShow ? "_show" : "_hide")}";

    public void LoadAnims(bool isArmsFreePose)
    {
        // This comes first, since the name searches below read the prefix from it.
        _isArmsFreePose = isArmsFreePose;
        _speaks = new([.. SpeakNames]);
        _emotions = new([.. EmotionNames]);
        _reacts.Clear();
        foreach (var (stuff, part) in ReactNames)
        {
            // A stuff with no matching animation gets no bag, so GetReact returns null and
            // WorldDovik plays the idle instead.
            if (Containing(part).ToList() is { Count: > 0 } names)
                _reacts[stuff] = new(names);
        }
    }

    public string GetSpeak()
    {
        // With nothing owed, chance picks the first half of a pair, and the other half is then
        // owed. If a pause is drawn, false is stored, the next call returns a speak and clears the
        // field, and the call after that draws again. So no more than two pauses or two speaks
        // come in a row.
        var isPause = _isPauseNext ?? Rand.Range(0, 2) == 0;
        _isPauseNext = _isPauseNext == null ? !isPause : null;
        return isPause ? SpeakIdle : _speaks.Take();
    }

    public string GetEmotion() => _emotions.Take();

    public string? GetReact(EStuffId stuff) => _reacts.GetValueOrDefault(stuff)?.Take();

    public (string Start, string Loop) RandomizeFireboost() => InGroup(_fireboosts.Pick());

    /// <summary>
    /// Named for the pose being entered, so SyncPos calls LoadAnims before asking for it.
    /// </summary>
    public string GetPoseSwitch() => _isArmsFreePose ? "POSE/to_free" : "POSE/to_hold";

    public int GetSwitchAnimTrackIndex(string spineAnim) => _switchTracks[spineAnim];

    private (string Start, string Loop) InGroup(string fireboost) =>
        ($"{Group}{fireboost}_start", $"{Group}{fireboost}_loop");

    /// <summary>
    /// Matches any name with the part inside it, so one reaction may have several variants.
    /// </summary>
    private IEnumerable<string> Containing(string part) => rig.Animations
        .Select(animation => animation.Name)
        .Where(name => name.StartsWith(Group, StringComparison.Ordinal) && name.Contains(part));
}
