namespace Dovik.Game.Economy;

/// <summary>One type of task: how a new one is sized, and what counts towards it while it is open.</summary>
public abstract class ATaskSystem : ASystem
{
    private static readonly Dictionary<ETaskType, ATaskSystem> Map = [];

    private readonly ETaskType _taskType;

    static ATaskSystem() => Boot.OnReset(Map.Clear);

    protected ATaskSystem(ETaskType taskType)
    {
        _taskType = taskType;
        Map[taskType] = this;
    }

    /// <summary>The name by which the system is switched on and off.</summary>
    public string Name => GetType().Name;

    /// <summary>Whether a task of this type could be done from where the player stands.</summary>
    public virtual bool IsPossible => true;

    protected static ConstTasksAsset Config => Consts.Tasks;

    /// <summary>What every money reward of a task is a multiple of.</summary>
    protected static float BaseMoney => GServices.Money.GetReward(isAd: false);

    public static ATaskSystem? OfTask(ETaskType taskType) => Map.GetValueOrDefault(taskType);

    /// <summary>Sets the target and the reward of a task that has just been given this type.</summary>
    public abstract void FillNewTask(ModelTask model);

    public sealed override void Run()
    {
        if (_taskType.ToModel() is { IsCompleted: false } task)
            Count(task);
    }

    protected static int OfArea(int[] valuesByArea) => valuesByArea.ByIndexOrLast(Modeler.Game.Area);

    protected static (T1, T2) RandomPair<T1, T2>(PairedArray<T1, T2> options)
    {
        var index = Rand.Range(0, options.Length);
        return (options.Arr0[index], options.Arr1[index]);
    }

    /// <summary>Turns this run's events into progress of the open task.</summary>
    protected abstract void Count(ModelTask task);

    /// <summary>Adds to the progress. A task never goes back, so anything but a gain is ignored.</summary>
    protected void Advance(float delta)
    {
        if (delta > 0)
            GServices.Tasks.ChangeProgress(_taskType, delta);
    }

    /// <summary>Finishes a task that takes a single step.</summary>
    protected void Finish() => GServices.Tasks.SetProgress(_taskType, 1);
}
