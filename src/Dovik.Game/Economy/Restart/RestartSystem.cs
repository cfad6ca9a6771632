namespace Dovik.Game.Economy;

/// <summary>Starts the game over behind closed curtains, with a bonus of gold.</summary>
public sealed class RestartSystem : ASystem
{
    private readonly EcsFilter<RestartCmd> _restartCmdFilter = Filter<RestartCmd>();
    private readonly EcsFilter<StoryNextTapEvent> _nextFilter = Filter<StoryNextTapEvent>();
    private EState _state;

    static RestartSystem() => Boot.OnReset(() => IsRestarting = false);

    private enum EState
    {
        Waiting,
        Showing,
        Shown,
        Hide,
    }

    /// <summary>
    /// From the command that starts a restart until the new game's curtains are open. Commands sent meanwhile are
    /// dropped; the new world has a waiting restart system of its own, so its state alone cannot tell.
    /// </summary>
    public static bool IsRestarting { get; private set; }

    public override void Run()
    {
        if (_state == EState.Waiting && !IsRestarting && !_restartCmdFilter.IsEmpty)
            CoroutsHolder.Launch(CrShow());
        else if (_state == EState.Shown && !_nextFilter.IsEmpty)
            CoroutsHolder.Launch(CrHide());

        // A command left lying would be counted as another restart in every run.
        _restartCmdFilter.DestroyAll();
    }

    private IEnumerator<Wait> CrShow()
    {
        _state = EState.Showing;
        IsRestarting = true;
        UIRoot.Screener.CloseActive();
        UIRoot.Screener.SetCustomShowing(true);
        UIRoot.ScreenLocker.LockAll();
        UIRoot.Shower.Set(false);

        yield return Wait.For(UIRoot.StoryEffects.CrCurtains(true));

        var overlay = UIRoot.StoryOverlay;
        overlay.Show();
        overlay.Message.SetActive(true);
        overlay.Message.SetText(
            StoryCast.Narrator, Consts.SPECIAL.GAME_RESTART_STORY_SCENE_ID, punchId: 0, personSide: 0, personPos: 0);
        overlay.ShowNextButton();
        _state = EState.Shown;
    }

    // This outlives its system: the new ECS world has a restart system of its own.
    private IEnumerator<Wait> CrHide()
    {
        _state = EState.Hide;

        // The systems after this one finish their run before their world goes.
        yield return Wait.EndOfFrame;
        GameStartup.FreeAll();
        UIRoot.StoryOverlay.Message.SetActive(false);
        UIRoot.StoryOverlay.HideNextButton();
        UIRoot.StoryOverlay.Close();

        GServices.Restart.ResetModelToGameRestart();
        Modeler.Game.Gold += Consts.SPECIAL.GAME_RESTART_REWARD_GOLD;

        // Or the new game would pay the time since the last save as an absence.
        Modeler.SaveAll(toBackup: false);

        var reInit = GameStartup.AsyncReInit(withFreeAll: false);
        yield return Wait.Until(() => reInit.IsCompleted);
        reInit.GetAwaiter().GetResult();

        yield return Wait.For(UIRoot.StoryEffects.CrCurtains(false));
        EcsUtil.Create(new GameRestartedEvent());
        UIRoot.ScreenLocker.UnlockAll();
        IsRestarting = false;
    }
}
