/*
 * Reports how far the player has come: onboarding, areas, tasks, story scenes and restarts. Most
 * methods send one event through Dto, with areas and scenes given from 0 and sent from 1.
 * Onboarding steps use the providers' own method, and a change of area is also passed by name to
 * Adjust and Firebase.
 */
namespace Dovik.Game.Analytics;

public static partial class AnalEventer
{
    /// <summary>
    /// The step goes out as given, without the shift that areas get.
    /// </summary>
    public static void LogOnBoardStep(int step, bool isLast)
    {
        foreach (var provider in Providers)
            provider.LogOnBoardStep(step, isLast);
    }

    public static void LogTimePassed(int passedMins, int area, int progress, int adsTotal, int offersAcceptRate) =>
        Send(Dto.StartNew("time_passed")
            .AddParam("passed_mins", passedMins)
            .AddParam("area", Number(area))
            .AddParam("progress", progress)
            .AddParam("ads_total", adsTotal)
            .AddParam("offers_accept_rate", offersAcceptRate));

    public static void LogAreaProgress(
        int area, int progress, int passedMinsOnArea, int offersAcceptRate, int adsTotal, int adsOnArea) =>
        Send(Dto.StartNew("area_progressed")
            .AddParam("area", Number(area))
            .AddParam("progress", progress)
            .AddParam("passed_mins_on-area", passedMinsOnArea)
            .AddParam("ads_total", adsTotal)
            .AddParam("ads_on-area", adsOnArea)
            .AddParam("offers_accept_rate", offersAcceptRate));

    /// <summary>
    /// The area is an index: 1 is reported as 2, and all receivers must get the same shifted number
    /// for their reports to agree.
    /// </summary>
    public static void LogAreaChanged(int newArea, int gold)
    {
        Send(Dto.StartNew("area_changed").AddParam("new_area", Number(newArea)).AddParam("gold", gold));
        _adjust?.LogAreaChanged(Number(newArea));
        _firebase?.LogAreaChanged(Number(newArea));
    }

    public static void LogAreaChangeIgnore(float secs) =>
        Send(Dto.StartNew("area_change_ignore").AddParam("secs", secs));

    /// <summary>
    /// The task name is only lowercased, without the underscores that actions get: a name such as
    /// AbcDef would be sent as abcdef. The invariant culture keeps it the same whatever the
    /// player's language.
    /// </summary>
    public static void LogTaskAction(
        ETaskType task, ETaskAction action, int sameCompleted = NoCount, int totalCompleted = NoCount)
    {
        // The two counts are sent for Completed only; for Given and RewardTaken they become -1,
        // even if the caller passed them.
        var isCompleted = action == ETaskAction.Completed;
        Send(Dto.StartNew("task_action")
            .AddParam("task", task.ToString().ToLowerInvariant())
            .AddParam("action", Text(action))
            .AddParam("same_completed", isCompleted ? sameCompleted : NoCount)
            .AddParam("total_completed", isCompleted ? totalCompleted : NoCount));
    }

    /// <summary><paramref name="scene"/> is the scene's index, from 0.</summary>
    public static void LogStoryAction(EStoryAction action, int scene, int passedSecs = NoCount) =>
        Send(Dto.StartNew("story_action")
            .AddParam("scene", scene + 1)
            .AddParam("action", Text(action))
            .AddParam("passed_secs", action == EStoryAction.End ? passedSecs : NoCount));

    /// <summary>
    /// Only sends the event. The lasting property of the same name, game_restarts_count, is set by
    /// SetGameRestartsCount, which has to be called separately.
    /// </summary>
    public static void LogGameRestart(
        float secsSinceLast, int adsCountSinceLast, float donatedDollarsSinceLast, int gameRestartsCount) =>
        Send(Dto.StartNew("game_restart")
            .AddParam("secs_since_last", secsSinceLast)
            .AddParam("ads_count_since_last", adsCountSinceLast)
            .AddParam("donated_dollars_since_last", donatedDollarsSinceLast)
            .AddParam("game_restarts_count", gameRestartsCount));
}
