/*
 * Plays the game through Monkey from a seeded plan. Equal seeds must end in the same state, and a
 * planted fault must stop the run with a MonkeyFault. Each key of the fault table is both a theory
 * case and the text expected in the report.
 */
namespace Dovik.Game.Tests;

public sealed class MonkeyTests
{
    private static readonly Dictionary<string, Action> Faults = new()
    {
        ["logged an error: planted"] = () => Log.Error("planted"),
        ["game.Money is NaN"] = () => Modeler.Game.Money = float.NaN,
        ["game.Gold is -1"] = () => Modeler.Game.Gold = -1,
        ["supply.Count is -1"] = () => Modeler.Game.Supplies[0].Count = -1,
        ["locker True"] = () => UIRoot.ScreenLocker.LockAll(),
        ["other showing True"] = () => UIRoot.Screener.SetCustomShowing(true),
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Fact]
    public void TwoBootsFromOneSeedEndInTheSameStateWhateverWasPlayedBetween()
    {
        var first = Play(seed: 12);
        // Seed 3 is played in between to leave its own state in the static Modeler and Time, which
        // the second run from seed 12 must not inherit.
        var other = Play(seed: 3);

        Assert.Equal(first, Play(seed: 12));
        Assert.NotEqual(first.Game, other.Game);

        static (string Game, string Summary, long Frame) Play(int seed)
        {
            using var monkey = new Monkey(new MonkeyPlan(seed));
            monkey.Play(seconds: 300);
            return (SaveFormat.ToJson(Modeler.Game), monkey.Summary, Time.Frame);
        }
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void AFaultIsReportedWithTheSeedAndTheLastActions(string complaint)
    {
        using var monkey = new Monkey(new MonkeyPlan(Seed: 1));
        monkey.Game.EvStepped += () =>
        {
            // Nothing is planted until startup is done, so the fault falls in play, where the
            // report has taps to list.
            if (GameStartup.IsStartupDone)
                Faults[complaint]();
        };

        var report = Assert.Throws<MonkeyFault>(() => monkey.Play(seconds: 120)).Message;

        Assert.StartsWith("seed 1, Ab16Main, from a new install", report);
        Assert.Contains(complaint, report);
        Assert.Contains(" s  tap ", report);
    }
}
