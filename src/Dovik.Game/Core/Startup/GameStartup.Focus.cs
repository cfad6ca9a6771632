namespace Dovik.Game.Core;

// What happens when the player leaves, comes back or quits.
public sealed partial class GameStartup : IAppListener
{
    public void OnAppEvent(AppEvent happened)
    {
        // What the halted game still owes must not be paid into a recovered save.
        if (!_isStartupDone || _bugCatcher.HasRecovered)
            return;

        switch (happened)
        {
            case AppEvent.Backgrounded:
                Save();
                break;
            case AppEvent.FocusLost:
                OnFocusLost();
                break;
            case AppEvent.FocusGained:
                OnFocusGained();
                break;
            case AppEvent.Paused or AppEvent.Resumed when Consts.SPECIAL.UsePlayOn:
                AdServices.Audio.OnApplicationPause(happened == AppEvent.Paused);
                break;
            case AppEvent.Quitting:
                OnQuitting();
                break;
        }
    }

    private static void OnFocusLost()
    {
        AnalEventer.OnGamePaused();
        Notifier.ScheduleAllSafe();
        Save();
    }

    private static void OnFocusGained()
    {
        AnalEventer.OnGameResumed();

        // A restart has no systems for a moment; the world that it builds asks for the skip itself.
        var hasSystems = EcsStartup.Systems != null;

        // Time away that ends in a story scene is not paid; an ad plays on in the window, so time away from it is.
        if (hasSystems && EcsUtil.AreSystemsOn)
            EcsUtil.Create(new OfflineRequestSkipCmd());
        Notifier.CancelAllSafe();

        // The save dates the session's end to this return, or a launch after a crash would pay the absence after all.
        if (hasSystems && !EcsUtil.AreSystemsOn)
            Save();
    }

    private static void OnQuitting()
    {
        AdShower.Core.PayEarnedReward();

        // Reward screens pay when they close.
        UIRoot.Screener.CloseActive();
        UIRoot.FlyingIconsOverlay.LandAll();
        foreach (var system in EcsStartup.Systems?.All.OfType<IPaysOnQuit>() ?? [])
            system.PayOnQuit();

        AnalEventer.OnGamePaused();
        Save();
    }

    private static void Save()
    {
        Modeler.SaveAll(toBackup: false);
        Prefs.Flush();
    }
}
