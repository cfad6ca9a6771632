namespace Dovik.Game.Scenery;

/// <summary>Dovik himself: he talks to the camera, unless the game has something else for him to do.</summary>
public sealed class WorldDovik : Component
{
    /// <summary>The track of all his own animations, above those of the item switches.</summary>
    public const int TRACK_INDEX = 1000;

    private const int SpeaksBetweenEmotion = 3;
    private const float FireboostEndMixDur = 0.6f;

    private readonly WorldDovikPoser _poser = new();
    private int _speaksCount;
    private string? _boostLoop;

    public WorldDovik()
    {
        Anims = new WorldDovikAnimsHolder(SkAnim.Rig);
        SpineMap = new SpineMapAsset(SkAnim.Rig);
        this.Fill().Having(new Canvas((int)UILayer.World, StagePlan.DovikOrder), SkAnim);
    }

    public Skeleton SkAnim { get; } = new(Rig.Get("dovik"));

    public WorldDovikAnimsHolder Anims { get; }

    public SpineMapAsset SpineMap { get; }

    public bool IsIdlePlaying { get; private set; }

    public bool IsBoostPlaying { get; private set; }

    public bool IsArmsFreePose => _poser.IsArmsFreePose;

    /// <summary>The name of the animation that he is playing, or whose last frame he holds.</summary>
    public string? CurrAnim => SkAnim.Tracks.GetCurrent(TRACK_INDEX)?.Animation.Name;

    public void Init()
    {
        // A switch that a restart cut short must not finish later and take the new game's item off.
        SkAnim.Tracks.Clear();
        _poser.UpdatePose();
        Anims.LoadAnims(IsArmsFreePose);
        PlayIdle(true);
    }

    public void Free() => IsIdlePlaying = IsBoostPlaying = false;

    public void PlayIdle(bool isOn)
    {
        IsIdlePlaying = isOn;
        if (isOn)
            SetAnim(Anims.Idle, withCallback: false);
        else if (CurrAnim != Anims.GetPoseSwitch())
            OnAnimComplete();
    }

    public void PlayHello()
    {
        SetAnim(Anims.Hello, withCallback: true);

        // The cycle stands still in a fireboost, so its loop has to be taken up again after the greeting.
        if (IsBoostPlaying && _boostLoop != null)
            SkAnim.Tracks.Queue(TRACK_INDEX, _boostLoop, loop: true);
    }

    public void PlayReactAnim(EStuffId stuff) => SetAnim(Anims.GetReact(stuff) ?? Anims.Idle, withCallback: true);

    public void PlayBoost(bool isOn)
    {
        if (isOn && IsBoostPlaying)
            return;

        IsBoostPlaying = isOn;
        if (!isOn)
        {
            SetAnim(Anims.GetSpeak(), withCallback: true).MixDuration = FireboostEndMixDur;
            return;
        }

        var (start, loop) = Anims.RandomizeFireboost();
        _boostLoop = loop;
        SetAnim(start, withCallback: false);
        SkAnim.Tracks.Queue(TRACK_INDEX, loop, loop: true);
    }

    /// <summary>Strikes a story pose, which he holds until <see cref="OnAnimComplete"/> is called.</summary>
    public void PlayNarrative(string animName) => SetAnim($"NAR/{animName}", withCallback: false);

    /// <summary>Changes to the pose that the tripod now calls for.</summary>
    public void SyncPos()
    {
        var wasArmsFree = IsArmsFreePose;
        _poser.UpdatePose();
        if (wasArmsFree == IsArmsFreePose)
            return;

        Anims.LoadAnims(IsArmsFreePose);
        SetAnim(Anims.GetPoseSwitch(), withCallback: true);
    }

    public void SetSpineItem(string spineItemKey, bool isOn) => SpineMap.Set(SkAnim, spineItemKey, isOn);

    /// <summary>Goes on with the cycle of speaks and emotions.</summary>
    public void OnAnimComplete(TrackEntry? entry = null)
    {
        if (IsIdlePlaying)
        {
            PlayIdle(true);
        }
        else if (!IsBoostPlaying)
        {
            _speaksCount = (_speaksCount + 1) % (SpeaksBetweenEmotion + 1);
            SetAnim(_speaksCount == 0 ? Anims.GetEmotion() : Anims.GetSpeak(), withCallback: true);
        }
    }

    private TrackEntry SetAnim(string anim, bool withCallback)
    {
        var entry = SkAnim.Tracks.Set(TRACK_INDEX, anim);
        if (withCallback)
            entry.Complete += OnAnimComplete;
        Audios.Instance.Person.PlayOnAnim(anim);
        return entry;
    }
}
