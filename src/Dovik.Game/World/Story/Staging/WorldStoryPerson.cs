/*
 * Drives one person's rig through a scene. SetPos brings them in from the wings or walks them to
 * another place, Leave walks them out, and Free resets them for later scenes. Emotions and the
 * talking mouth use separate tracks, so Hush can still the mouth and leave the face as it is.
 */
namespace Dovik.Game.Scenery;

/// <summary>One of the cast: walks on, acts, talks and walks off.</summary>
public sealed class WorldStoryPerson : Component
{
    public const string AnimTalk = "talk";

    private const int EmotionTrack = 0;
    private const int MouthTrack = 1;
    private const float EntranceDelay = 0.1f;
    private const float WalkSecs = 0.45f;
    private const float TalkSecs = 1.9f;

    /// <summary>How far from the middle of the stage someone is out of sight.</summary>
    private const float WingsX = 860;

    private readonly Skeleton _sk;
    private readonly SpineMapAsset _clothesMap;
    private readonly Canvas _canvas = new((int)UILayer.StoryPersons);
    private readonly float _scale;
    private string _clFolderPrefix = "";
    private bool _isVisible;
    private Tween? _walk;
    private Routine? _crTalk;

    public WorldStoryPerson(string name, float scale)
    {
        _scale = scale;
        _sk = new Skeleton(Rig.Get("person"), $"persons/{name}");
        _clothesMap = new SpineMapAsset(_sk.Rig);
        // Keys count from 1 to match the index that SetClothesAtts gets, so C_1 is the scarf.
        foreach (var (index, item) in StoryCast.Clothes.Index())
            _clothesMap.AddItem($"C_{index + 1}", item);
        this.Named(name).Fill().Pivoted(0.5f, 1).Inactive().Having(_canvas, _sk, new AddrStoryPerson(_sk));
    }

    public bool IsPosRight { get; private set; }

    public int CurrPos { get; private set; }

    /// <summary>
    /// Follows the side last set by SetPos, so people leave by the side on which they stand.
    /// </summary>
    private float Wings => IsPosRight ? WingsX : -WingsX;

    public static string FolderOf(string clothesName) => $"CL_{clothesName}/";

    public void SetPos(bool isRight, int slot)
    {
        IsPosRight = isRight;
        CurrPos = slot;

        // Whoever stands at Dovik's side keeps behind him, so that no hairdo hides his face.
        (_canvas.Layer, _canvas.Order) = isRight
            ? ((int)UILayer.StoryPersons, slot)
            : ((int)UILayer.World, StagePlan.DovikOrder - slot);

        // All are drawn looking to the left.
        Node.Scale = new Vector2(isRight ? _scale : -_scale, _scale);
        // Someone out of sight is moved to the wings before being switched on, so they never flash
        // up at an old place. Someone already in view walks from where they are.
        if (!_isVisible)
        {
            Node.X = Wings;
            SetActive(true);
        }

        // Places are measured from the stage's left edge and X from its middle: on a stage 1000
        // wide, 688 would become 188.
        var x = StoryCast.Places[(isRight, slot)] - Scene.Size.X / 2;
        WalkTo(x, Ease.OutQuad).Delayed(_isVisible ? 0 : EntranceDelay);
        // Set last, because the entrance and its delay both depend on the old value.
        _isVisible = true;
    }

    public void Leave()
    {
        _isVisible = false;
        WalkTo(Wings, Ease.InQuad);
    }

    public void SetEmotion(string emotion) => _sk.Tracks.Set(EmotionTrack, _clFolderPrefix + emotion);

    /// <summary>
    /// Affects only emotions set afterwards, so this direction must come before the emotion in a
    /// punch.
    /// </summary>
    public void SetClothesFolder(string clothesName) => _clFolderPrefix = FolderOf(clothesName);

    public void SetClothesAtts(int clothesIndex) => _clothesMap.Set(_sk, $"C_{clothesIndex}", isOn: true);

    public void Talk() => _crTalk = StartRoutine(CrTalk());

    public void Hush()
    {
        // The routine must stop too, or a talk still in its opening pause would start the mouth
        // after the track was cleared.
        _crTalk?.Stop();
        _sk.Tracks.Clear(MouthTrack);
    }

    public void Free()
    {
        _isVisible = false;
        _clFolderPrefix = "";
        _walk?.Kill();
        _sk.Tracks.Clear();
        _sk.SetAttachment("costume", null);
        SetActive(false);
    }

    private Tween WalkTo(float x, Ease ease)
    {
        // One walk at a time: a new one ends the last and sets off from wherever the person has
        // got to.
        _walk?.Kill();
        return _walk = this.TweenX(x, WalkSecs).Eased(ease);
    }

    /// <summary>
    /// The mouth moves from 0.225 seconds after the call until 2.125 seconds.
    /// </summary>
    private IEnumerator<Wait> CrTalk()
    {
        // The face is seen for a moment before the mouth takes over.
        yield return Wait.Seconds(WalkSecs / 2);
        _sk.Tracks.Set(MouthTrack, AnimTalk, loop: true);
        yield return Wait.Seconds(TalkSecs);
        _sk.Tracks.Clear(MouthTrack);
    }
}
