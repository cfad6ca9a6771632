/*
 * Prints a title, a header and a line per area, with money sources as shares of the area's total.
 */
namespace Dovik.Tools;

/// <summary>Prints a run, an area to a line.</summary>
internal static class RunTable
{
    public static void Print(string title, RunRecord run)
    {
        var sources = string.Concat(Enum.GetNames<EMoneySource>().Select(name => $"{name.ToLowerInvariant(),8}"));
        Console.WriteLine($"\n{title}: {run.Secs / 3600:F1} h of play");
        Console.WriteLine($"{"",-13}{"min",6}{"wait s",8}{"gold",6}{sources}  pop-ups");
        foreach (var area in run.Areas)
        {
            // A source can end below zero after passive income is taken off; it shows as 0%, yet
            // still lowers the total that the others are divided by.
            var shares = string.Concat(area.Money.Select(money => $"{Math.Max(0, money) / area.Money.Sum(),8:0%}"));
            var popUps = area.PopUps.CountBy(name => name)
                .Select(popUp => popUp.Value > 1 ? $"{popUp.Key} x{popUp.Value}" : popUp.Key);
            Console.WriteLine($"{area.Area,-13}{area.Secs / 60,6:F1}{area.LongestWait,8:F0}{area.Gold,6}{shares}  "
                + string.Join(", ", popUps));
        }
    }
}
