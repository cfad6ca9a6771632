namespace Dovik.Game.Scenery;

/// <summary>Shows the two long boosts, one after the other. The player is free to decline either.</summary>
public sealed class TutorialLongBoostSystem : AGuidedTutorialSystem<TutorialLongBoostSystem.EState>
{
    private bool _isTapBoost;

    public enum EState
    {
        WaitStuffTutorialEnd,
        WaitDelay,
        RequestBoost,
        WaitBoostOpen,
        WaitBoostClosed,
        WaitBoostTimer,
        Done,
    }

    protected override bool IsWanted => Config.USE_NEW && !Game.TutorialLongBoostDone;

    private bool IsBoostActive => (_isTapBoost ? BoostId.LongTap : BoostId.LongPassive).ToModel().IsActive;

    private AScreen Screen => _isTapBoost ? UIRoot.LongTapBoostScreen : UIRoot.LongPassiveBoostScreen;

    private TutorialLink ScreenLink => _isTapBoost ? Links.LongBoostTapScreen : Links.LongBoostPassiveScreen;

    private UITutorialDuplicator Icon => _isTapBoost ? Links.LongBoostTapIcon : Links.LongBoostPassiveIcon;

    public override void Run()
    {
        switch (State)
        {
            case EState.WaitStuffTutorialEnd when Game.TutorialStuffUpDone:
                GoTo(EState.WaitDelay, Config.LONG_BOOST_FORCE_SECS);
                break;
            case EState.WaitDelay when CanBegin:
                Begin(EState.RequestBoost);
                break;
            case EState.RequestBoost:
                GoTo(IsBoostActive ? EState.Done : EState.WaitBoostOpen);
                break;
            case EState.WaitBoostOpen when IsBoostActive:
                // A slow payment has brought the boosts for ever, and their icons open no screen any more.
                GoTo(EState.Done);
                break;
            case EState.WaitBoostOpen:
                if (LeadTo(Screen, Icon, _isTapBoost ? "TUTORIAL_LONG_TAP" : "TUTORIAL_LONG_PASSIVE"))
                    GoTo(EState.WaitBoostClosed);
                break;
            case EState.WaitBoostClosed:
                if (LeadThrough(Screen, ScreenLink, "TUTORIAL_LONG_SCREEN"))
                    GoTo(IsBoostActive ? EState.WaitBoostTimer : EState.Done, SecsHighlightResult);
                break;
            case EState.WaitBoostTimer:
                // The clock is what the step shows off: a copy held still would show it as the ad left it, still empty
                // or partway through counting its time up.
                if (ShowOff(Icon, "TUTORIAL_LONG_TIMER", isLive: true))
                    GoTo(EState.Done);
                break;
            case EState.Done when !_isTapBoost:
                _isTapBoost = true;
                GoTo(EState.RequestBoost);
                break;
            case EState.Done:
                Game.TutorialLongBoostDone = true;
                End();
                break;
        }
    }
}
