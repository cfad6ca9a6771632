namespace Dovik.Game.Economy;

/// <summary>Starts the game over behind closed curtains, with a bonus of gold.</summary>
public sealed class RestartSystem : ASystem
{
    private readonly EcsFilter<RestartCmd> _restartCmdFilter = Filter<RestartCmd>();
    private EState _state;

    private enum EState
    {
        Waiting,
        Showing,
        Shown,
        Hide,
    }

    public override void Run()
    {
        if (_state == EState.Waiting && !_restartCmdFilter.IsEmpty)
            CoroutsHolder.Launch(CrShow());
        //~ story: and a StoryNextTapEvent exists
        else if (_state == EState.Shown)
            CoroutsHolder.Launch(CrHide());

        // A command left lying would be counted as another restart in every run.
        _restartCmdFilter.DestroyAll();
    }

    private IEnumerator<Wait> CrShow()
    {
        _state = EState.Showing;
        UIRoot.Screener.CloseActive();
        UIRoot.Screener.SetCustomShowing(true);
        UIRoot.ScreenLocker.LockAll();
        UIRoot.Shower.Set(false);

        //~ story: wait for CrCurtains(true) in place of this frame; show the overlay, the message and the next button
        yield return Wait.Frame;
        _state = EState.Shown;
    }

    // This outlives its system: the new ECS world has a restart system of its own.
    private IEnumerator<Wait> CrHide()
    {
        _state = EState.Hide;

        // The systems after this one finish their run before their world goes.
        yield return Wait.EndOfFrame;
        GameStartup.FreeAll();
        //~ story: hide the message and the next button, close the overlay

        GServices.Restart.ResetModelToGameRestart();
        Modeler.Game.Gold += Consts.SPECIAL.GAME_RESTART_REWARD_GOLD;

        // Or the new game would pay the time since the last save as an absence.
        Modeler.SaveAll(toBackup: false);

        var reInit = GameStartup.AsyncReInit(withFreeAll: false);
        yield return Wait.Until(() => reInit.IsCompleted);
        reInit.GetAwaiter().GetResult();

        //~ story: wait for CrCurtains(false)
        EcsUtil.Create(new GameRestartedEvent());
        UIRoot.ScreenLocker.UnlockAll();
    }
}
