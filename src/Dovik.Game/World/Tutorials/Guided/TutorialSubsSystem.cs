/*
 * Waits for the subscribers bar to enter reward mode, then leads the player to the reward screen,
 * through taking the reward and on to the money bar. Run moves through the states in order, and
 * Begin divides the path: before it the tutorial can quit by TurnOff, after it only End in the
 * last state finishes it.
 */
namespace Dovik.Game.Scenery;

/// <summary>Shows how to collect the reward for the first stage of subscribers.</summary>
public sealed class TutorialSubsSystem : AGuidedTutorialSystem<TutorialSubsSystem.EState>
{
    public enum EState
    {
        WaitRewardReady,
        Delay,
        HighlightSubsBar,
        WaitRewardTaken,
        HighlightMoneyBar,
    }

    /// <summary>
    /// No done flag is stored here: the tutorial stops being wanted once the stage leaves 0 or a
    /// restart has been counted.
    /// </summary>
    protected override bool IsWanted =>
        Config.USE_NEW && GServices.Subs.Stage == 0 && Modeler.Analytics.GameRestartsCount == 0;

    public override void Run()
    {
        switch (State)
        {
            case EState.WaitRewardReady when UIRoot.Main.TopPanel.SubsBar.IsRewardMode:
                GoTo(EState.Delay, Config.SUBS_FORCE_SECS);
                break;
            case EState.Delay when !IsWanted:
                TurnOff();
                break;
            case EState.Delay when CanBegin && UIRoot.Main.TopPanel.SubsBar.IsRewardMode:
                Begin(EState.HighlightSubsBar);
                break;
            case EState.HighlightSubsBar:
                // LeadTo stands first so that it is called in each run of this state; !IsWanted
                // then moves on even when it returns false.
                if (LeadTo(UIRoot.SubsMoneyRewardScreen, Links.SubsBar, "TUTORIAL_SUBS") || !IsWanted)
                    GoTo(EState.WaitRewardTaken);
                break;
            case EState.WaitRewardTaken:
                if (LeadThrough(UIRoot.SubsMoneyRewardScreen, Links.SubsRewardScreen, "TUTORIAL_SUBS_TAKE"))
                    GoTo(EState.HighlightMoneyBar, SecsHighlightResult);
                break;
            case EState.HighlightMoneyBar:
                if (ShowOff(Links.MoneyBar, "TUTORIAL_MONEY"))
                    End();
                break;
        }
    }
}
