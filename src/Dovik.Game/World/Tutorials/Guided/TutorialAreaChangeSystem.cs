/*
 * Waits until relocation is available in the first area, then after a delay leads the player to
 * the area screen and its relocation button. Run takes the first case that matches, so the
 * IsWanted guards stand before the steps they cut short. The tutorial ends when IsWanted turns
 * false, normally because Game.Area has left 0.
 */
namespace Dovik.Game.Scenery;

/// <summary>Walks the player through the first relocation.</summary>
public sealed class TutorialAreaChangeSystem : AGuidedTutorialSystem<TutorialAreaChangeSystem.EState>
{
    private readonly EcsFilter<MoneyChangedEvent> _moneyChangedFilter = Filter<MoneyChangedEvent>();

    public enum EState
    {
        WaitFullProgress,
        Delay,
        HighlightAreaButton,
        WaitRelocation,
    }

    protected override bool IsWanted => Config.USE_NEW && Game.Area == 0 && Modeler.Analytics.GameRestartsCount == 0;

    public override void Run()
    {
        switch (State)
        {
            // Nothing has begun yet in these two states, so the system just turns off; after Begin
            // it has to go through End, which takes the highlight away.
            case EState.WaitFullProgress or EState.Delay when !IsWanted:
                TurnOff();
                break;
            case EState.WaitFullProgress when !_moneyChangedFilter.IsEmpty && GServices.Area.IsRelocAvailable:
                GoTo(EState.Delay, Config.AREA_CHANGE_FORCE_SECS);
                break;
            case EState.Delay when !GServices.Area.IsRelocAvailable:
                // A scene told during the delay may have brought a lock into force.
                GoTo(EState.WaitFullProgress);
                break;
            case EState.Delay when CanBegin:
                Begin(EState.HighlightAreaButton);
                break;
            case EState.HighlightAreaButton or EState.WaitRelocation when !IsWanted:
                End();
                break;
            case EState.HighlightAreaButton:
                if (LeadTo(UIRoot.AreaScreen, Links.AreaButtonStateReloc, "TUTORIAL_AREA"))
                    GoTo(EState.WaitRelocation);
                break;
            case EState.WaitRelocation when !UIRoot.AreaScreen.IsScreenShown:
                // Closing the screen without relocating leads back to the button.
                GoTo(EState.HighlightAreaButton);
                break;
            case EState.WaitRelocation:
                Tutorial.Highlight(Links.AreaScreenRelocButton, "TUTORIAL_AREA_RELOC");
                break;
        }
    }
}
