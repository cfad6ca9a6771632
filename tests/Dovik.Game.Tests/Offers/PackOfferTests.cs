/*
 * Covers the starter pack and the welcome offers of the areas: when they open, what they grant,
 * and how their countdowns end. OpenWelcome moves to an area, earns a share of it and waits for
 * the screen, and RunUntilShown closes whatever else is in the way. Grants are checked by reading
 * the count on a card, noting the gold, and comparing the difference after payment. The countdowns
 * live in the shared game model, where zero means that the offer is over.
 */
namespace Dovik.Game.Tests;

public sealed class PackOfferTests
{
    private static ModelGame Game => Modeler.Game;

    [Fact]
    public void TheStarterPackOpensOnceAndGrantsWhatItShowed()
    {
        using var game = Start();
        game.Run(6);
        Assert.False(Game.StarterPackShowed);

        // Goes 0.05 past the required share, so progress no longer holds the pack back and the
        // open settings screen has to.
        Progressing.EarnShareOfArea(Datas.Donate.StarterPackAreaProgress + 0.05f);
        game.Tap("TopPanel/Settings");
        game.Run(11);
        Assert.False(Game.StarterPackShowed);
        RunUntilShown(game, UIRoot.StarterPackScreen, maxSeconds: 3);

        game.Relaunch();
        game.RunUntil(() => game.CanTap("LongIcons/Starter"));
        game.Tap("LongIcons/Starter");
        game.Run(0.5f);
        var (gold, shown) = (Game.Gold, game.TextOf("StarterPack/Reward0/Count"));
        game.Tap("StarterPack/Buy");
        game.Tap("Store/Buy");
        game.RunUntil(() => Game.StarterPackSecsLeft == 0, maxSeconds: 5);
        // The brackets belong to the label's markup and pin down the whole number: a gain of 50
        // cannot match a label that says 500.
        Assert.Contains($">{Game.Gold - gold}<", shown);

        UIRoot.Screener.CloseActive();
        game.Run(11);
        Assert.False(game.IsShown("LongIcons/Starter") || UIRoot.StarterPackScreen.IsScreenShown);
    }

    [Fact]
    public void AWelcomeOfferRunsOutOverAnAbsenceAndDoesNotComeBack()
    {
        using var game = Start();
        OpenWelcome(game, EArea.Countryside);
        // Stays away a minute longer than the offer has left, so it expires during the absence and
        // not on screen.
        game.Minimise(Game.WelcomeOfferSecsLeft + 60);
        game.RunUntil(() => Game.WelcomeOfferSecsLeft == 0, maxSeconds: 5);

        UIRoot.Screener.CloseActive();
        game.Run(11);
        Assert.Equal(0, Game.WelcomeOfferSecsLeft);
        Assert.False(game.IsShown("LongIcons/Welcome") || Game.StarterPackShowed);
    }

    [Fact]
    public void ALatePaymentGrantsItsOwnPackAndLeavesTheNextOneRunning()
    {
        using var game = Start();
        OpenWelcome(game, EArea.Countryside);
        var shown = game.TextOf("WelcomeOffer/Reward0/Count");
        OpenWelcome(game, EArea.Aspen);
        // The two packs must differ in gold, or the late payment below could not show which of
        // them it granted.
        Assert.NotEqual(shown, game.TextOf("WelcomeOffer/Reward0/Count"));

        var gold = Game.Gold;
        // Stands for a Countryside payment that arrives while the Aspen offer is running. It must
        // grant the Countryside count and leave the Aspen countdown alone.
        EcsUtil.Create(new DonateMadeCmd("welcome_countryside"));
        game.Step(2);
        Assert.Equal(shown, $"{Game.Gold - gold}");
        Assert.True(Game.WelcomeOfferSecsLeft > 0);

        (gold, shown) = (Game.Gold, game.TextOf("WelcomeOffer/Reward0/Count"));
        game.Tap("WelcomeOffer/Buy");
        game.Tap("Store/Buy");
        game.RunUntil(() => Game.WelcomeOfferSecsLeft == 0, maxSeconds: 5);
        Assert.Equal(shown, $"{Game.Gold - gold}");
    }

    [Fact]
    public void ASlotThatASmallerPackLeftOutComesBack()
    {
        using var game = Start();
        var small = Datas.Donate.WelcomeOffers[(int)EArea.Countryside]!;
        // Cuts the pack to its first reward before the screen opens, so that the later slots are
        // hidden. The same screen must then show them again for the full pack.
        small.Rewards = small.Rewards[..1];
        OpenWelcome(game, EArea.Countryside);
        Assert.False(game.IsShown("WelcomeOffer/Reward2"));

        OpenWelcome(game, EArea.Aspen);
        Assert.True(game.IsShown("WelcomeOffer/Reward2"));
    }

    [Fact]
    public void ADayLongCountdownKeepsTimeAtSixtyFramesASecond()
    {
        using var game = TestGame.Start(mode: Moder.EMode.Ab16Rv);
        OfferStarterPackSystem.ShowScreen();
        Game.StarterPackSecsLeft = 86400;

        game.Run(30);

        // A float near 86400 moves in steps of 1/128, so taking 1/60 from one in each of 1800
        // frames would lose only about 28.1 seconds. The tolerance of 0.5 around 86400 - 30 would
        // catch that drift.
        Assert.Equal(86370, Game.StarterPackSecsLeft, tolerance: 0.5f);
    }

    private static HeadlessGame Start() =>
        TestGame.Start(new PlayOptions { Mode = Moder.EMode.Ab16Rv, FrameSecs = 0.05f });

    private static void OpenWelcome(HeadlessGame game, EArea area)
    {
        game.SkipToArea(area);
        Progressing.EarnShareOfArea(0.3f);
        RunUntilShown(game, UIRoot.WelcomeOfferScreen, maxSeconds: 12);
        game.Run(0.5f);
    }

    private static void RunUntilShown(HeadlessGame game, AScreen screen, float maxSeconds) =>
        game.RunUntil(() => IsShownAlone(screen), maxSeconds);

    /// <summary>
    /// Closes the active screen on each poll until the wanted one is up, so it changes the game and
    /// is no plain query.
    /// </summary>
    private static bool IsShownAlone(AScreen screen)
    {
        if (!screen.IsScreenShown)
            UIRoot.Screener.CloseActive();
        return screen.IsScreenShown;
    }
}
