/*
 * Checks two things that a launch holds back until its opening is over: the HUD, and a fire boost
 * carried over from the save.
 */
namespace Dovik.Game.Tests;

public sealed class StagedStartTests
{
    [Fact]
    public void TheHudComesInAfterWhateverOutlastedTheOpeningShow()
    {
        using var game = TestGame.Start();
        game.RelaunchToOpeningShow();

        // Keeps a custom showing on past the end of the opening, so the HUD has to wait for it
        // too.
        UIRoot.Screener.SetCustomShowing(true);
        game.RunUntil(() => !StuffsSwitchSystem.IsQueuedOrGoing);
        game.Run(1);
        Assert.False(UIRoot.Shower.IsOn);

        UIRoot.Screener.SetCustomShowing(false);
        game.Step();
        Assert.True(UIRoot.Shower.IsOn);
    }

    [Theory]
    [InlineData(60f, true)]
    [InlineData(0.001f, false)]
    public void ASavedFireboostBurnsAgainOnlyIfItHasTimeLeft(float secsLeft, bool isBurning)
    {
        using var game = TestGame.Start();
        GServices.Boosts.SendFireboostActivateCmd(passiveMult: 2, duration: 60);
        game.Step();
        game.Relaunch();
        // The time left is set only after the start system has switched itself off, so the one
        // second that follows decides whether the effect burns.
        game.RunUntil(() => !EcsStartup.Systems!.IsOn(EcsStartup.Systems.IndexOf(nameof(OnGameStartSystem))));

        BoostId.Fire.ToModel().SecsLeft = secsLeft;
        game.Run(1);

        Assert.Equal(isBurning, UIRoot.Main.FireboostEffect.Node.IsActive);
    }
}
