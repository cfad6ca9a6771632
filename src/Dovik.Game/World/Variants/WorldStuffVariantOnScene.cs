namespace Dovik.Game.Scenery;

/// <summary>A picture that stands on the stage. It springs up out of a puff, and is squashed into one.</summary>
public class WorldStuffVariantOnScene : AWorldStuffVariant
{
    private const string IsShow = "IsShow";

    private readonly StagePlace _place;
    private readonly WorldStuffAnimatorEventer _eventer = new();
    private readonly Canvas _renderer;
    private readonly Animator _anim;
    private bool _isEventsAssigned;

    public WorldStuffVariantOnScene(AreaTierPair look, StagePlace place)
        : base(look)
    {
        _place = place;
        Body = place.MakeNode("Body");
        var effect = new WorldStuffSwitchEffectScene(_eventer, place.Box);

        // What spans the stage must not get thinner, or its ends would show.
        var clips = new SwitchClips(Body, effect, bulk: place.Box.Width < Scene.Size.X ? 0.25f : 0);
        _anim = new Animator().WithBool(IsShow, clips.Show(_eventer), clips.Hide(_eventer));
        this.Having(_renderer = place.MakeCanvas(), _anim).With(Body, effect.Fill());
    }

    /// <summary>Where the picture goes: the part that is squashed and stretched.</summary>
    public Node Body { get; }

    public override void Init()
    {
        if (_isEventsAssigned)
            return;

        _isEventsAssigned = true;
        _eventer.EvOnShowEnd += () => Advance(EState.Showing, EState.Shown);
        _eventer.EvOnHideHalf += () => Advance(EState.Hiding, EState.SemiHidden);
        _eventer.EvOnHideEnd += () =>
        {
            if (State is EState.Hiding or EState.SemiHidden)
                HideFast();
        };
    }

    public override void StartShow()
    {
        State = EState.Showing;
        SetActive(true);
        _anim.SetBool(IsShow, true);
        _renderer.Order = _place.Order;
    }

    public override void StartHide()
    {
        // The leaving picture is drawn over the arriving one.
        State = EState.Hiding;
        _renderer.Order = _place.Order + 1;
        _anim.SetBool(IsShow, false);
    }
}
