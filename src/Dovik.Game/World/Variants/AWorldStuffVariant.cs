namespace Dovik.Game.Scenery;

/// <summary>One picture of a stuff, which comes and goes with an animation.</summary>
public abstract class AWorldStuffVariant(AreaTierPair look) : Component
{
    public enum EState
    {
        Hidden,
        Showing,
        Shown,
        Hiding,

        /// <summary>Far enough gone for the next picture to start showing.</summary>
        SemiHidden,
    }

    public AreaTierPair Look => look;

    public int Area => look.Area;

    public int Tier => look.Tier;

    public IReadOnlyList<WorldStuffCondition> Conditions { get; init; } = [];

    public EState State { get; protected set; }

    public bool IsShowingOrShown => State is EState.Showing or EState.Shown;

    /// <summary>Wires the variant up. It is called again after a restart, and must then do nothing more.</summary>
    public virtual void Init()
    {
    }

    public abstract void StartShow();

    public abstract void StartHide();

    public virtual void HideFast()
    {
        State = EState.Hidden;
        SetActive(false);
    }

    /// <summary>Takes a step unless the variant has moved on meanwhile, so that a late event does no harm.</summary>
    protected void Advance(EState from, EState to)
    {
        if (State == from)
            State = to;
    }
}
