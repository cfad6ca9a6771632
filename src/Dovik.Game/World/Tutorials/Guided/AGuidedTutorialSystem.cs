namespace Dovik.Game.Scenery;

/// <summary>
/// The course that every guided tutorial takes: a trigger, a delay, then steps that each highlight something until the
/// player has acted. Steps highlight anew in every run, and so follow whatever moves.
/// </summary>
public abstract class AGuidedTutorialSystem<TState> : ASystem
    where TState : struct, Enum
{
    /// <summary>How long the player is shown what an action has brought.</summary>
    protected const float SecsHighlightResult = 2;

    private double _nextTime;

    protected static UITutorialDispatcher Tutorial => UIRoot.Tutorial;

    protected static UITutorialLinker Links => Tutorial.Links;

    protected static TutorialSection Config => Consts.TUTORIAL;

    protected static ModelGame Game => Modeler.Game;

    protected TState State { get; private set; }

    /// <summary>False once there is nothing left to teach, or in a mode that goes without this tutorial.</summary>
    protected abstract bool IsWanted { get; }

    protected bool IsTimeUp => Time.Now >= _nextTime;

    protected bool CanBegin => IsTimeUp && Tutorial.CanBeginTutorial;

    public override void Init()
    {
        if (!IsWanted)
            TurnOff();
    }

    /// <summary>Points at what opens a screen, and tells whether that screen is open. Any other is sent away.</summary>
    protected static bool LeadTo(AScreen screen, UITutorialDuplicator opener, string textKey)
    {
        Tutorial.Highlight(opener, textKey);
        if (!screen.IsScreenShown)
            UIRoot.Screener.CloseActive();
        return screen.IsScreenShown;
    }

    /// <summary>Like <see cref="LeadTo"/>, for a gift with a fixed content.</summary>
    protected static bool LeadToGift(AScreen screen, string textKey)
    {
        var offers = UIRoot.Main.OffersIconsPanel;
        if (LeadTo(screen, Links.GiftOfferIcon, textKey))
        {
            offers.Gift.ResetCustomReward();
            return true;
        }

        // The request is dropped while an earlier gift's icon is leaving, so it is made until the icon is back.
        if (offers.IsHidden(EOfferId.Gift))
            Ecs.Create(new OfferShowCmd(EOfferId.Gift));
        Ecs.Create(new OfferDisableTimeoutCmd(EOfferId.Gift));
        return false;
    }

    /// <summary>Keeps the player in a dialog, and tells whether it has closed.</summary>
    protected static bool LeadThrough(AScreen screen, TutorialLink link, string textKey)
    {
        Tutorial.Highlight(link, EDarkerType.OnlyMainScreen, textKey);
        return !screen.IsScreenShown;
    }

    /// <summary>Shows something that is only to be looked at, and tells whether the step's time is up.</summary>
    /// <param name="isLive">True for something that is shown changing: its copy is not held still.</param>
    protected bool ShowOff(UITutorialDuplicator dup, string textKey, bool isLive = false)
    {
        Tutorial.Highlight(dup, textKey, isToTap: false, isLive);
        return IsTimeUp;
    }

    /// <param name="forSecs">When <see cref="IsTimeUp"/> comes to hold in the new state.</param>
    protected void GoTo(TState state, float forSecs = 0)
    {
        State = state;
        _nextTime = Time.Now + forSecs;
    }

    protected void Begin(TState state)
    {
        Tutorial.BeginTutorial();
        GoTo(state);
    }

    protected void End()
    {
        Tutorial.HideHighlighted();
        Tutorial.EndTutorial(GetType().Name);
    }
}
