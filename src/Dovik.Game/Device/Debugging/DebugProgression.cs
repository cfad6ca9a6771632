namespace Dovik.Game.Device;

/// <summary>The cost and the income of every level.</summary>
public sealed class DebugProgression : AQAPanel
{
    private readonly QATextView _table = new(height: 720);

    public DebugProgression() => Lay("Costs", _table.Named("Text"), QAKit.Button("Log", "Write to the log", Log));

    public static void Log()
    {
        foreach (var line in Lines())
            Engine.Hosting.Log.Info(line);
    }

    // Upgrades change the costs, so the table is made at each opening.
    protected override void OnEnable() => _table.Show(string.Join('\n', Lines()));

    private static IEnumerable<string> Lines()
    {
        var (curve, lvlsInArea) = (GServices.StuffsProg, Consts.AREA.LVLS_IN_AREA);
        for (var lvl = 0; lvl < Consts.AREA.COUNT * lvlsInArea; lvl++)
        {
            if (lvl % lvlsInArea == 0)
                yield return $"Area: {lvl / lvlsInArea}";
            yield return $"Lvl: {lvl};  Cost: {curve.GetLvlCost(lvl)};  Income: {curve.GetTotalIncome(lvl)}";
        }
    }
}
