/*
 * Plays a guided new game by following its own hints and pictures the tutorial steps as they come
 * up. PlayUntil runs the game towards a goal, and Play does the work on the way: it pictures a new
 * step, then follows the guidance. The count and the last step are shared by all the calls, so the
 * numbering runs on.
 */
namespace Dovik.Tools;

/// <summary>The hold hint and every step of the guided tutorials, as a new player meets them.</summary>
internal static class TutorialShots
{
    /// <summary>Steps whose bubble, hand, highlight or screen stand where the save notice does.</summary>
    private static readonly string[] NoticeSteps =
        ["TUTORIAL_STUFFS_OPEN", "TUTORIAL_CAR", "TUTORIAL_LONG_SCREEN", "TUTORIAL_AREA_RELOC"];

    public static void Shoot(Studio studio)
    {
        using var game = studio.Start(new PlayOptions
        {
            IsGuided = true,
            Switches = BuildSwitches.Release with { IsStoryOn = false, IsStoryShowing = false },
            FrameSecs = 1f / 30,
        });
        game.RunUntil(() => UIRoot.Main.HoldHint.IsActive);
        studio.Snap(game, "tutorial-00-hold");
        HudShots.ShootSaveTrouble(studio, game, "tutorial-00-hold-saves-refused");

        var (count, lastStep) = (0, (string?)null);
        PlayUntil(() => Modeler.Game.TutorialUpgradeUpDone && Modeler.Game.TutorialTasksDone);
        PlayUntil(() => GServices.Subs.Stage > 0 && game.TutorialStep == null);
        // Hands over the money for the area, so that the move to the next need not wait for
        // earnings.
        GServices.Money.Change(GServices.Area.TotalMinInvestMoney, isReward: true);
        PlayUntil(() => Modeler.Game.Area > 0);

        // Play returns false, so only isDone ends the run before the limit of 900 seconds.
        void PlayUntil(Func<bool> isDone) => game.RunUntil(() => isDone() || Play(), maxSeconds: 900);

        bool Play()
        {
            if (game.TutorialStep is { } step && step != lastStep)
            {
                // TUTORIAL_CAR as the third step becomes "tutorial-03-car".
                var name = step.ToLowerInvariant().Replace("tutorial", $"tutorial-{++count:00}").Replace('_', '-');
                studio.Snap(game, name, afterSecs: 0.6f);
                if (NoticeSteps.Contains(step))
                    HudShots.ShootSaveTrouble(studio, game, $"{name}-saves-refused");
            }

            lastStep = game.TutorialStep;
            // With no hint to follow, an open screen may be in the way, so it is closed.
            if (!game.FollowGuidance())
                UIRoot.Screener.CloseActive();
            return false;
        }
    }
}
