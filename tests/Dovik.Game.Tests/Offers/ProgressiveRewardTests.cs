/*
 * Drives the ladder of gold steps behind ads in a headless game: each ad pays one step, the ladder
 * starts over when its time is up, and without ads the rest is free. Each test starts its own game
 * first, because the static properties read the running game's model, screen and settings at each
 * access.
 */
namespace Dovik.Game.Tests;

public sealed class ProgressiveRewardTests
{
    private const string Watch = "ProgressiveReward/Watch";

    private static ModelGame Game => Modeler.Game;

    private static ProgressiveRewardScreen Screen => UIRoot.ProgressiveRewardScreen;

    private static ProgressiveRewardOfferAsset Config => Consts.OFFERS.ProgressiveRewardOfferAsset;

    [Fact]
    public void TheGoldIconClimbsTheStepsOfTheFirstAreaAndStopsAtTheTop()
    {
        using var game = TestGame.Start();
        foreach (var step in Config.AreaRewards[0].GoldCount)
        {
            var gold = Game.Gold;
            TapGoldIcon(game);
            game.SkipAd(Watch);
            game.WatchAd(Watch);
            Assert.Equal(gold + step, Game.Gold);
            Assert.False(Screen.IsScreenShown);
            // The area changes after the first step, yet later steps must still pay the amounts of
            // AreaRewards[0], where the ladder began.
            Game.Area = 1;
        }

        TapGoldIcon(game);
        Assert.False(Screen.IsScreenShown);
    }

    [Fact]
    public void WhenTheTimeRunsOutTheOpenLadderStartsOverInTheCurrentArea()
    {
        using var game = TestGame.Start();
        ProgressiveRewardScreen.TakeReward();
        Game.Area = 1;
        Screen.RequestShow();
        // Setting the timer to the whole duration lets a single step see the time as run out.
        Rules.SetTimer<ProgressiveRewardTime>(Config.Duration);
        game.Step();
        Assert.Equal(0, Game.ProgressiveRewardUnlockedCount);
        Assert.Equal($"{Config.AreaRewards[1].GoldCount[0]}", game.TextOf("ProgressiveReward/Step0"));
    }

    [Fact]
    public void WithoutAdsTheRestOfTheLadderIsFreeAndThenTheOfferEnds()
    {
        using var game = TestGame.Start();
        var gold = Game.Gold;
        ProgressiveRewardScreen.TakeReward();
        Game.IsNoAdsFullPurchased = true;
        Screen.RequestShow();
        game.Run(0.5f);
        // Counting starts at 1 because TakeReward has already paid step 0.
        for (var step = 1; step < RewardsData.StepsCount; step++)
            game.Tap("ProgressiveReward/Take");

        Assert.Equal(gold + Config.AreaRewards[0].GoldCount.Sum(), Game.Gold);
        Assert.False(Screen.IsScreenShown || OfferProgressiveRewardSystem.IsOfferAvailable());
    }

    private static void TapGoldIcon(HeadlessGame game)
    {
        // The command brings up the icon; the two runs give the icon and then the screen time to
        // appear.
        EcsUtil.Create(new OfferShowCmd(EOfferId.GoldForAd));
        game.Run(2);
        game.Tap("Main/GoldForAd");
        game.Run(0.5f);
    }
}
