/*
 * Checks where the save notice stands by driving a headless game. Open starts a game and taps its
 * way to a named screen; the tests then raise the notice and compare its plate with what lies
 * beneath. The screen theory first scrolls the lists to their ends, whereas the purchase test
 * leaves its list at the top so that buttons do stand behind the notice. Each test disposes the
 * game that it opened.
 */
namespace Dovik.Game.Tests;

/// <summary>
/// The save notice on every screen, with every list scrolled to its end: seen, over nothing that the player must read
/// or press, and in the way of any tap on it.
/// </summary>
public sealed class SaveNoticePlaceTests
{
    /// <summary>Before the name of a screen, opens it in the testers' build.</summary>
    private const string Tester = "Tester";

    /// <summary>
    /// Each row is a screen name that Open understands and a language, or null to set none. A new
    /// name needs a case in Open as well, or the row throws.
    /// </summary>
    public static readonly TheoryData<string, string?> Screens = new()
    {
        { "Hud", null },
        { "TesterHud", null },
        { "Property", null },
        { "Property", "de" },
        { "TesterProperty", null },
        { "Equipment", null },
        { "Style", "ru" },
        { "Skill", null },
        { "Upgrades", null },
        { "Upgrades", "de" },
        { "TesterUpgrades", null },
        { "Supplies", null },
        { "Supplies", "de" },
        { "OldUpgrades", null },
        { "OldSupplies", "fr" },
        { "Shop", null },
        { "Shop", "de" },
        { "Tasks", null },
        { "Area", "es" },
        { "Housewarming", null },
        { "Settings", "pt" },
        { "Privacy", null },
        { "Privacy", "de" },
        { "GoldGift", "id" },
        { "StarterPack", null },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheNoticeIsSeenOverEveryScreenAndCoversNothingToReadOrPress(string screen, string? lang)
    {
        using var game = Open(screen, lang);
        game.RaiseNotice();
        ScrollEveryListToItsEnd(game);

        game.AssertNoticeReads();
        // The list is built once, because both the check and its message read it.
        var covered = game.UnderTheNotice(withRows: true).ToList();
        Assert.True(covered.Count == 0, $"It covers {string.Join(", ", covered)}");
        game.AssertNoticeTakesTaps();
    }

    [Fact]
    public void TheNoticeCoversNoWordsOfAnyStorySceneNorItsNextButton()
    {
        using var game = TestGame.Start(new PlayOptions { FrameSecs = 0.1f });
        game.RaiseNotice();
        foreach (var (id, scene) in Datas.Story.Scenes.Index())
        {
            // The id is set before the command is created, so that the scene started is the one
            // whose punches are counted below.
            Modeler.Game.StoryNextId = id;
            EcsUtil.Create(new StorySceneData(IsQA: true));
            for (var punch = 0; punch < scene.Asset.Punches.Length; punch++)
            {
                // A punch is measured only once its next button can be tapped, plus half a second
                // for the picture to settle.
                game.RunUntil(() => game.CanTap(HeadlessGame.StoryNext));
                game.Run(0.5f);
                var covered = game.UnderTheNotice(withRows: true).ToList();
                Assert.True(covered.Count == 0, $"At {id}:{punch} it covers {string.Join(", ", covered)}");
                if (punch == 0)
                    game.AssertNoticeReads();
                game.TapStoryNext();
            }

            // The scene has to be over before the next turn of the loop starts another in the same
            // game.
            game.FinishStoryScene();
        }
    }

    [Fact]
    public void InATesterBuildTheQAButtonOpensThePanelsWhileTheNoticeIsUp()
    {
        using var game = Open("TesterHud", lang: null);
        game.RaiseNotice();
        Assert.False(UIRoot.Main.HoldHint.IsActive);

        // The rectangles are compared as well as the button tapped, since a tap tests a single
        // point and could succeed on a button that is partly hidden.
        var button = game.Find("Tools/QA").WorldRect;
        Assert.False(NoticeSight.Overlap(button, NoticeSight.Plate.WorldRect), $"{button} under the notice");
        game.Tap("Tools/QA");
        Assert.True(game.IsShown("QAGamePanel"));
    }

    [Theory]
    [InlineData("Upgrades")]
    [InlineData("TesterUpgrades")]
    public void ATapOnTheNoticeBuysNothingThatItStandsOver(string screen)
    {
        using var game = Open(screen, lang: null);
        game.RaiseNotice();
        var gold = Modeler.Game.Gold;
        var levels = Enum.GetValues<EUpgradeId>().Sum(id => id.ToModel().Lvl);

        // At the top of the list, rows stand behind the notice; the list only leaves room at its end.
        var plate = NoticeSight.Plate.WorldRect;
        // The point tested has the height of the plate's centre and the button's own middle X.
        // With the plate centred at (500, 130) and a button centred at X 350, it is (350, 130),
        // and the button counts if it contains that point.
        var covered = game.Buttons().Where(button => button.FindInParents<UIScrollView>() != null)
            .Where(button => button.WorldRect.Contains(plate.Center with { X = button.WorldRect.Center.X }));
        // Without a button behind the notice the loop would tap nothing and the test would pass
        // without proving anything.
        Assert.NotEmpty(covered);
        // The query is lazy, so the list fixes the buttons before the first tap can change the
        // scene.
        foreach (var button in covered.ToList())
            game.Tap(plate.Center with { X = button.WorldRect.Center.X });
        // A purchase set off by a tap gets a second to reach the model before the totals are
        // compared.
        game.Run(1);

        Assert.Equal(gold, Modeler.Game.Gold);
        Assert.Equal(levels, Enum.GetValues<EUpgradeId>().Sum(id => id.ToModel().Lvl));
    }

    /// <summary>
    /// Returns a running game, which the caller must dispose, with the screen open and a second
    /// gone by for it to settle.
    /// </summary>
    private static HeadlessGame Open(string screen, string? lang)
    {
        var isTester = screen.StartsWith(Tester, StringComparison.Ordinal);
        // The prefix goes before the options are built, because they and the switch below compare
        // bare names: TesterHud becomes Hud with the debug switches.
        screen = screen[(isTester ? Tester.Length : 0)..];
        var options = new PlayOptions
        {
            Lang = lang,
            FrameSecs = 0.1f,
            SkipsToPlay = screen != "Privacy",
            Switches = isTester ? BuildSwitches.Debug : BuildSwitches.Release,
            Mode = screen switch
            {
                "OldUpgrades" or "OldSupplies" => Moder.EMode.Ab16Support,
                "StarterPack" => Moder.EMode.Ab16Rv,
                _ => null,
            },
        };
        var game = TestGame.Start(options);
        // The gold gives a purchase something to spend. The privacy case gets none, as it stays at
        // the start of the game.
        if (options.SkipsToPlay)
            GServices.Gold.Earn(500, GoldService.EEarnSource.Gift);
        switch (screen)
        {
            case "Hud":
                break;
            case "Property" or "Equipment" or "Style" or "Skill":
                game.Tap($"BotPanel/{screen}");
                break;
            // Both names go through the same button; the mode chosen in the options tells them
            // apart.
            case "Upgrades" or "OldUpgrades":
                game.Tap("BoostersButton");
                break;
            case "Supplies" or "OldSupplies":
                game.Tap("BoostersButton");
                game.Run(0.5f);
                game.Tap("SuppliesTab");
                break;
            case "Shop":
                game.Tap("Shop");
                break;
            case "Tasks":
                game.Tap("TasksButton");
                break;
            case "Area" or "Settings":
                game.Tap($"TopPanel/{screen}");
                break;
            case "Housewarming":
                // Slightly more than the whole share is earned, and a step is run for the game to
                // take it in, before the relocate button is looked for.
                Progressing.EarnShareOfArea(1.01f);
                game.Step();
                game.Tap("TopPanel/Area");
                game.Run(0.3f);
                game.Tap("Area/Relocate");
                break;
            case "Privacy":
                game.RunUntil(() => game.IsShown("PrivacyPolicy"));
                // With the device unable to open links, tapping one brings up the Unopened
                // element, so the notice is checked against that state of the screen too.
                game.Host.Device.CanOpen = false;
                game.TapLink("PrivacyPolicy/Info", "0");
                game.Run(0.5f);
                Assert.True(game.IsShown("PrivacyPolicy/Unopened"));
                break;
            case "GoldGift":
                UIRoot.GiftGoldScreen.RequestShow(15);
                break;
            case "StarterPack":
                OfferStarterPackSystem.ShowScreen();
                break;
            // An unknown name fails here instead of passing as a check of the plain HUD.
            default:
                throw new ArgumentException($"No way to open {screen}", nameof(screen));
        }

        game.Run(1);
        return game;
    }

    private static void ScrollEveryListToItsEnd(HeadlessGame game)
    {
        var lists = game.Host.Scene.Root.SelfAndDescendants()
            .Where(node => node.IsVisible && node.Get<UIScrollView>() != null)
            .Select(node => node.Get<UIScrollView>()!)
            .ToList();
        // A hundred notches are meant to overshoot any list; the assertion at the end proves that
        // each one really reached its limit, to within one unit. A screen without lists passes
        // untouched.
        foreach (var list in lists)
            game.Wheel(list.Node.WorldRect.Center, notches: -100);
        game.Run(3);
        Assert.All(lists, list => Assert.Equal(list.ContentMaxPos, list.ContentPos, tolerance: 1));
    }
}
