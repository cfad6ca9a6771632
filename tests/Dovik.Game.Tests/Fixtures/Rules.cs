namespace Dovik.Game.Tests;

/// <summary>Runs single systems by hand, so that nothing else pays, spends or clears events.</summary>
internal static class Rules
{
    public static void Run<TSystem>()
        where TSystem : ASystem => EcsUtil.RunSystem<TSystem>();

    /// <summary>Stops what comes in by itself, so that only rewards move the money and the subscribers.</summary>
    public static void StopIncome()
    {
        var systems = EcsStartup.Systems!;
        foreach (var (index, system) in systems.All.Index())
        {
            if (system is MoneyPassiveSystem or SubsGenSystem)
                systems.Turn(index, false);
        }
    }

    /// <summary>Returns the pending messages of a type, and removes them.</summary>
    public static List<T> Take<T>()
        where T : struct
    {
        var filter = EcsStartup.World!.Filter<T>();
        var messages = new List<T>();
        foreach (var message in filter)
            messages.Add(message);
        filter.DestroyAll();
        return messages;
    }

    /// <summary>Sets the timer that carries a tag.</summary>
    public static void SetTimer<TTag>(float secs)
        where TTag : struct => EcsStartup.World!.Filter<TimePassedData>().With<TTag>().First.PassedSecs = secs;

    /// <summary>Puts every stuff at one level, in the area of that level.</summary>
    public static void SetAllLvls(int lvl)
    {
        Modeler.Game.Area = lvl / Consts.AREA.LVLS_IN_AREA;
        foreach (var stuff in Modeler.Game.Stuffs)
            stuff.Lvl = lvl;
        GServices.Init();
        EcsStartup.Systems!.All.OfType<StuffsPurchStateSystem>().Single().Init();
    }

    public static void AssertClose(float expected, float actual) =>
        Assert.Equal(expected, actual, tolerance: MathF.Abs(expected) * 1e-4f);
}
