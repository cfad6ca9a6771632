namespace Dovik.Game.Core;

/// <summary>Sends commands and events, and switches systems, from anywhere in the game.</summary>
public static class EcsUtil
{
    private static readonly string[] PausedByStory =
    [
        "TimeSystem",
        "TutorialHoldHintSystem",
        "TutorialFireboostGiftSystem",
        "TutorialStuffUpSystem",
        "TutorialUpgradeUpSystem",
    ];

    private static readonly Dictionary<int, bool> StatesBeforePause = [];

    static EcsUtil() => Boot.OnReset(Free);

    /// <summary>False while a set of systems is paused.</summary>
    public static bool AreSystemsOn { get; private set; } = true;

    /// <summary>The systems that stand still while a story scene shows.</summary>
    public static List<int> TargsStory =>
    [
        .. Systems.All.Index()
            .Where(system => PausedByStory.Contains(system.Item.GetType().Name))
            .Select(system => system.Index),
    ];

    private static EcsSystems Systems => EcsStartup.Systems!;

    /// <summary>Sends a component as a new entity. While there is no world, the message is dropped.</summary>
    public static void Create<T>(in T component = default)
        where T : struct => EcsStartup.World?.Create(component);

    /// <summary>Gives a system a turn of its own, to finish what was begun when no further run will come.</summary>
    public static void RunSystem<T>()
        where T : ASystem => Systems.All.OfType<T>().Single().Run();

    public static void TurnSystem(string name, bool isOn) => Systems.Turn(Systems.IndexOf(name), isOn);

    /// <summary>Pauses the systems, or puts each back as it was before the pause.</summary>
    public static void TurnSystems(bool isOn, List<int> targs)
    {
        AreSystemsOn = isOn;
        foreach (var index in targs)
        {
            if (!isOn)
            {
                StatesBeforePause.TryAdd(index, Systems.IsOn(index));
                Systems.Turn(index, false);
            }
            else if (StatesBeforePause.Remove(index, out var wasOn))
            {
                Systems.Turn(index, wasOn);
            }
        }
    }

    public static void Free()
    {
        AreSystemsOn = true;
        StatesBeforePause.Clear();
    }
}
