/*
 * Plays the first area from launch to relocation and checks the chosen analytics lines in order.
 * The expected list serves twice: its first words select the events to read, and its lines are
 * then matched by position as prefixes, which leaves trailing fields free.
 */
namespace Dovik.Game.Tests;

public sealed class FirstAreaStreamTests
{
    [Fact]
    public void TheFirstAreaIsReportedStepByStepAndEndsInOneRelocation()
    {
        using var game = TestGame.Start(new PlayOptions { FrameSecs = 0.1f });

        // The welcome offer would open over the area screen.
        EcsUtil.TurnSystem(nameof(OfferWelcomeSystem), isOn: false);
        game.Hold(seconds: 62);
        game.Tap("Property");
        game.Run(0.5f);
        game.Tap("House/Buy");
        UIRoot.Screener.CloseActive();
        while (GServices.Area.Progress < 1)
        {
            // Shares of 7 percent do not line up with the 5 percent marks: going from 14 to 21
            // crosses both 15 and 20, and each needs its own line.
            Progressing.EarnShareOfArea(0.07f);
            game.Step(2);
        }

        // The player dawdles, and turns down whatever is offered meanwhile.
        for (var secs = 0; secs < 19; secs++)
        {
            game.Run(1);
            UIRoot.Screener.CloseActive();
        }

        game.Tap("TopPanel/Area");
        game.Run(0.5f);
        game.Tap("Area/Relocate");
        game.Run(6);

        string[] expected =
        [
            "game_first-launch ab-mode=Ab16Main",
            "time_passed passed_mins=1 area=1 progress=0",
            .. Enumerable.Range(1, 20).Select(step => $"area_progressed area=1 progress={5 * step} "),
            "screen_opened type=area",
            "area_changed new_area=2",
            "area_change_ignore secs=15",
        ];
        var stream = Journals.Events([.. expected.Select(line => line.Split(' ')[0])]);
        stream.RemoveAll(line => line.Contains(" area=2 ") || line.Contains(" type=offer "));
        // The loop below walks only the lines that came, so the count is what catches missing ones
        // at the end.
        Assert.Equal(expected.Length, stream.Count);
        Assert.All(stream, (line, index) => Assert.StartsWith(expected[index], line));
        Assert.Equal("stuff_purchased stuff=House lvl=2", Journals.Events("stuff_purchased")[0]);
    }
}
