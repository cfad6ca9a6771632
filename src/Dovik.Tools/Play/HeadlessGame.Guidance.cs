namespace Dovik.Tools;

// Doing as the game says: tutorials, the hold hint and the story.
public sealed partial class HeadlessGame
{
    private const float ReactionSecs = 0.3f;

    private EcsSystems? _systemsWithoutTutorials;

    /// <summary>The key of the line that a tutorial shows just now.</summary>
    public string? TutorialStep => UIRoot.Tutorial.Pointer.TextKey;

    /// <summary>Does the next thing that the game asks for. False if it asks for nothing.</summary>
    /// <param name="watchesAds">False closes a screen where the hand points at an ad.</param>
    public bool FollowGuidance(bool watchesAds = true)
    {
        if (AdShower.Core.IsAttemptGoing)
            WatchAd();
        else if (TutorialStep != null)
            FollowPointer(watchesAds);
        else if (UIRoot.Screener.IsStoryShowing)
            FinishStoryScene();
        else if (UIRoot.Main.HoldHint.IsActive && !UIRoot.Screener.IsAnyShown)
            Hold(seconds: 1);
        else
            return false;

        Run(ReactionSecs);
        return true;
    }

    private void FollowPointer(bool watchesAds)
    {
        if (UIRoot.Tutorial.Pointer.Target is not { } target)
            return;

        if (!watchesAds && target.Get<UIAdButton>() != null)
            Tap("Close");
        else
            Tap(target.WorldRect.Center);
    }

    /// <summary>Some tutorials have no flag to set, so their systems are switched off in every new ECS world.</summary>
    private void SkipTutorials()
    {
        if (EcsStartup.Systems is not { } systems || systems == _systemsWithoutTutorials)
            return;

        _systemsWithoutTutorials = systems;
        RestartService.CompleteTutorials();
        Modeler.Game.TutorialStuffsBulkSwitchDone = true;
        UIRoot.Main.HoldHint.SetActive(false);
        foreach (var (index, system) in systems.All.Index())
        {
            if (system.GetType().Name.StartsWith("Tutorial", StringComparison.Ordinal))
                systems.Turn(index, false);
        }
    }
}
