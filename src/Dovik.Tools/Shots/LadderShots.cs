/*
 * Drives two games through the screens that pay out for watched ads and saves a picture at each
 * stage worth showing. The games run one after the other, the first disposed before the second
 * starts, because both work on the static Modeler.Game. Waits and purchases are written straight
 * into that model, so the order of taps, edits and snaps decides what each picture shows.
 */
namespace Dovik.Tools;

/// <summary>The two ladders that ads climb: the rewards, and the progressive gold.</summary>
internal static class LadderShots
{
    public static void Shoot(Studio studio)
    {
        ShootRewards(studio);
        ShootProgressive(studio);
    }

    private static void ShootRewards(Studio studio)
    {
        using var game = studio.Start();
        Modeler.Game.Area = (int)Consts.OFFERS.RewardsForAdOffer.UnlockArea;
        game.Relaunch();
        studio.Snap(game, "rewards-button");
        game.Tap("RewardsButton");
        studio.Snap(game, "rewards-fresh");
        for (var unlocked = 1; unlocked <= RewardSet.RewardsCount; unlocked++)
        {
            game.WatchAd("RewardsForAd/Watch");
            if (unlocked == 1)
                game.Tap("Reward0/Take");
            else if (unlocked == 2)
                studio.Snap(game, "rewards-waiting");

            // Zeroing the wait lets the next pass watch its ad at once, so the waiting picture has
            // to come before this.
            Modeler.Game.RfaRewardSecsLeft = 0;
            game.Step();
        }

        studio.Snap(game, "rewards-reset-locked");
        GServices.Gold.Earn(RewardsForAdLadder.ResetCost, GoldService.EEarnSource.Gift);
        studio.Snap(game, "rewards-reset");
    }

    private static void ShootProgressive(Studio studio)
    {
        using var game = studio.Start();
        UIRoot.ProgressiveRewardScreen.RequestShow();
        studio.Snap(game, "progressive-fresh");
        game.WatchAd("ProgressiveReward/Watch");
        // From here the rewards are taken without ads: three takes, half a second apart.
        Modeler.Game.IsNoAdsFullPurchased = true;
        UIRoot.ProgressiveRewardScreen.RequestShow();
        for (var step = 0; step < 3; step++)
        {
            game.Run(0.5f);
            game.Tap("ProgressiveReward/Take");
        }

        studio.Snap(game, "progressive-free", afterSecs: 2);
    }
}
