/*
 * Holds the figures of a run against fixed ranges, both ends included. The judging methods convert
 * seconds into the target's unit and pass them to Expect, which prints a line and adds any miss to
 * Missed.
 */
namespace Dovik.Tools;

/// <summary>What the default mode promises a player who watches no ads and buys nothing.</summary>
internal sealed class PaceTargets
{
    public int Missed { get; private set; }

    public void JudgeFirstRun(RunRecord run, bool isWhole)
    {
        var first = run.Areas[0];
        Expect("first purchase, s", run.FirstPurchaseSecs, 0, 10);
        Expect("first new tier, s", run.FirstTierSecs, 0, 120);
        Expect("first area, min", first.Secs / 60, 15, 25);
        Expect("longest wait in the first area, s", first.LongestWait, 0, 60);
        if (!isWhole)
            return;

        // Areas of 20, 30 and 45 minutes grow by 10 and 15, so the least is 10; a negative result
        // means some area went faster than the one before. Min throws if there are fewer than two
        // areas.
        var growth = run.Areas.Zip(run.Areas.Skip(1), (before, area) => area.Secs - before.Secs).Min();
        Expect("least growth from area to area, min", growth / 60, 0, double.PositiveInfinity);
        Expect("longest wait, s", run.Areas.Max(area => area.LongestWait), 0, 300);
        Expect("time to the restart offer, h", run.Secs / 3600, 8, 14);
        Expect("pop-ups an hour", run.Areas.Sum(area => area.PopUps.Count) / (run.Secs / 3600), 0, 1.5);
    }

    public void JudgeSecondRun(RunRecord first, RunRecord second) =>
        Expect("run after a restart, % of the first", 100 * second.Secs / first.Secs, 20, 80);

    public void JudgeCasualRun(double days) => Expect("casual player, days", days, 7, 21);

    private void Expect(string what, double? value, double min, double max)
    {
        // Comparing null gives false, so a first purchase that never happened counts as a miss.
        var isMet = value >= min && value <= max;
        Missed += isMet ? 0 : 1;
        var target = double.IsFinite(max) ? $"{min} to {max}" : $"{min} or more";
        Console.WriteLine($"{(isMet ? "ok" : "MISSED"),-7}{what,-38}{value,7:F1}   ({target})");
    }
}
