namespace Dovik.Game.Analytics;

/// <summary>
/// Runs just before the restart system, which destroys the command. Only a command that starts a restart counts.
/// </summary>
public sealed class AnalRestartSystem : AAnalSystem
{
    private readonly EcsFilter<RestartCmd> _commands = Filter<RestartCmd>();

    public override void Run()
    {
        if (_commands.IsEmpty || RestartSystem.IsRestarting)
            return;

        var restarts = ++Counters.GameRestartsCount;
        AnalEventer.LogGameRestart(
            Counters.SpentSecsTotal - Counters.GameRestartLastSecsSpent,
            Counters.AdWatchedCountTotal - Counters.GameRestartLastAds,
            Counters.DonatedCurrencyTotal - Counters.GameRestartLastDonatedDollars,
            restarts);
        AnalEventer.SetGameRestartsCount(restarts);

        Counters.GameRestartLastSecsSpent = Counters.SpentSecsTotal;
        Counters.GameRestartLastAds = Counters.AdWatchedCountTotal;
        Counters.GameRestartLastDonatedDollars = Counters.DonatedCurrencyTotal;
    }
}
