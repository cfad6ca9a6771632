namespace Dovik.Tools;

/// <summary>
/// Lets the monkey play one game, or several with seeds a step apart. Fifty seeds in a row try every start in every
/// live mode.
/// </summary>
internal static class MonkeyCommand
{
    public static int Run(Arguments arguments)
    {
        var (first, games) = (arguments.Number("seed", 0), arguments.Number("games", 1));
        var (step, minutes) = (arguments.Number("step", 1), arguments.Number("minutes", 10));
        if (first < 0 || games < 1 || step < 1 || minutes < 1)
            throw new UsageException("--seed begins at 0, and --games, --step and --minutes at 1");

        var failed = Enumerable.Range(0, games).Count(game => !Play(new MonkeyPlan(first + game * step), minutes));
        Console.WriteLine($"monkey: {games - failed} passed, {failed} failed, {minutes} minutes each");
        return failed > 0 ? 1 : 0;
    }

    private static bool Play(MonkeyPlan plan, int minutes)
    {
        try
        {
            using var monkey = new Monkey(plan);
            monkey.Play(minutes * 60);
            Console.WriteLine($"ok  {plan,-52} {monkey.Summary}");
            return true;
        }
        catch (MonkeyFault fault)
        {
            Console.Error.WriteLine($"FAILED  {fault.Message}");
            Console.Error.WriteLine($"To see it again: monkey --seed {plan.Seed} --minutes {minutes}");
            return false;
        }
    }
}
