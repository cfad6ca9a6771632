/*
 * Plays the ladder of rewards for ads through its life: unlocking, taking, resetting for gold,
 * expiring, and ending once ads are bought off. OpenLadder brings a game to the unlock area and
 * opens the screen, Unlock watches ads with the wait before each one skipped, and Open clears the
 * active screen and taps the button. Progress sits in the Rfa members of the game model and has to
 * outlast a relaunch.
 */
namespace Dovik.Game.Tests;

public sealed class RewardsForAdTests
{
    private const string Watch = "RewardsForAd/Watch";

    private static ModelGame Game => Modeler.Game;

    private static UIRewardsForAdScreen Screen => UIRoot.RewardsForAdScreen;

    private static RewardsOfferAsset Config => Consts.OFFERS.RewardsForAdOffer;

    [Fact]
    public void OnlyAWatchedAdUnlocksAndEachRewardPaysOnceEvenAfterARelaunch()
    {
        using var game = OpenLadder();
        game.SkipAd(Watch);
        Assert.Equal(0, Game.RfaCountRewardsUnlocked);

        Unlock(game, count: 2);
        Assert.Equal(0.3f, Screen.Progress, tolerance: 0.001f);
        // The wait after the second ad is still running, so a raised flag must not unlock a third
        // reward.
        Screen.AdWatched = true;
        game.Step();
        Assert.Equal(2, Game.RfaCountRewardsUnlocked);
        game.Run(Config.RewardTime);
        Assert.Equal(0.4f, Screen.Progress, tolerance: 0.001f);

        var set = Config.RewardSets.Single(each => each.Id == Game.RfaRewardSetId);
        var index = Array.FindIndex(set.Rewards, reward => reward.Type == ERewardType.Gold);
        // The amount is read before the area rises and the game relaunches, because the reward
        // must still pay what was shown then.
        var shown = int.Parse(game.TextOf($"Reward{index}").Split(' ')[0]);
        Game.Area++;
        game.Relaunch();
        var gold = Game.Gold;
        Open(game);
        game.Tap($"Reward{index}/Take");
        // Clicks are forced on the reward just taken and on index 4, which two ads have not
        // unlocked; neither may pay.
        foreach (var stray in new[] { index, 4 })
        {
            Screen.RewardIndexClicked = stray;
            game.Step();
        }

        Assert.Equal(gold + shown, Game.Gold);
        Assert.Single(Game.RfaRewardsTakenStatus, true);
    }

    [Fact]
    public void AnAdThatEndsAsTheGameQuitsStillUnlocks()
    {
        using var game = OpenLadder();
        game.Tap(Watch);
        game.RunUntil(() => AdShower.Core.IsShowing);
        game.RunUntil(() => !AdShower.Core.IsShowing);
        // The relaunch follows directly on the end of the ad, so the unlock has to survive
        // quitting at that moment.
        game.Relaunch();
        Assert.Equal(1, Game.RfaCountRewardsUnlocked);
    }

    [Fact]
    public void AFullLadderIsResetOnlyForGoldAndLosesNoReward()
    {
        using var game = OpenLadder();
        Unlock(game, RewardSet.RewardsCount);
        // With the ladder full, a finished wait and a watched ad must leave the count at
        // RewardsCount.
        Game.RfaRewardSecsLeft = 0;
        Screen.AdWatched = true;
        var cost = RewardsForAdLadder.ResetCost;
        // One gold short, the reset takes nothing and opens the shop instead.
        Game.Gold = cost - 1;
        game.Tap("RewardsForAd/Reset");
        Assert.Equal((RewardSet.RewardsCount, cost - 1), (Game.RfaCountRewardsUnlocked, Game.Gold));
        Assert.True(UIRoot.DonateShopScreen.IsScreenShown);

        var rewards = Config.RewardSets.Single(set => set.Id == Game.RfaRewardSetId).Rewards;
        // No reward has been taken, so the reset has to pay these sums out. The player then holds
        // exactly the cost, which leaves just this waiting gold.
        var waitingGold = Game.RfaCachedRewards.Where((_, index) => rewards[index].Type == ERewardType.Gold).Sum();
        Open(game);
        Game.Gold = RewardsForAdLadder.ResetCost;
        game.Tap("RewardsForAd/Reset");
        Assert.Equal((0, (int)waitingGold), (Game.RfaCountRewardsUnlocked, Game.Gold));
    }

    [Fact]
    public void AnExpiredLadderIsReplacedOnlyWhenItIsOpened()
    {
        using var game = OpenLadder();
        Unlock(game, count: 1);
        game.Tap("RewardsForAd/Close");
        // The time is up while the screen is closed, so the old count stays until Open shows the
        // ladder again.
        Rules.SetTimer<RewardsForAdTime>(Config.RefreshTime);
        game.Run(1);
        Assert.Equal(1, Game.RfaCountRewardsUnlocked);

        Open(game);
        Assert.Equal(0, Game.RfaCountRewardsUnlocked);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void WithoutAdsALadderUnderWayIsFreeAndThenTheOfferEnds(int unlocked)
    {
        using var game = OpenLadder();
        Unlock(game, unlocked);
        Game.IsNoAdsFullPurchased = true;
        game.Step();
        // With 0 unlocked there is nothing to finish and the offer ends at once; with 2 unlocked,
        // all the rewards can be taken first.
        for (var index = 0; unlocked > 0 && index < RewardSet.RewardsCount; index++)
            game.Tap($"Reward{index}/Take");

        game.Step();
        Assert.False(Screen.IsScreenShown || game.IsShown("RewardsButton"));
        game.Relaunch();
        Assert.False(game.IsShown("RewardsButton"));
    }

    private static HeadlessGame OpenLadder()
    {
        var game = TestGame.Start();
        Assert.False(game.IsShown("RewardsButton"));
        // The button is hidden at the start, and the relaunch lets the game begin in the area that
        // unlocks it. The caller disposes the game returned.
        Game.Area = (int)Config.UnlockArea;
        game.Relaunch();
        Open(game);
        return game;
    }

    private static void Open(HeadlessGame game)
    {
        UIRoot.Screener.CloseActive();
        game.Tap("RewardsButton");
        game.Run(0.5f);
    }

    private static void Unlock(HeadlessGame game, int count)
    {
        for (var ad = 0; ad < count; ad++)
        {
            // The timer is put at the end of the wait, and one step lets the game notice before
            // the ad is watched.
            Rules.SetTimer<RewardsForAdTime>(Config.RewardTime);
            game.Step();
            game.WatchAd(Watch);
        }
    }
}
