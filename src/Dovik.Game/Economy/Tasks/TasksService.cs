namespace Dovik.Game.Economy;

/// <summary>Gives a new game its task slots, and records the progress of the tasks in them.</summary>
public sealed class TasksService
{
    public const int SlotsCount = 3;

    public TasksService()
    {
        var typesCount = Enum.GetValues<ETaskType>().Length;
        Modeler.Game.Tasks ??= new ModelTask[SlotsCount];
        Modeler.Game.TasksRepeatsMap ??= new int[typesCount];
        Modeler.Game.TasksLvlsMap ??= [.. Enumerable.Repeat(1, typesCount)];
    }

    // Targets leave boosts and supplies out, or a task drawn during one would take far too long after it.
    public float IncomePassiveForTargs => GServices.Income.PassiveUpgraded;

    public float IncomeTapForTargs => GServices.Income.TapUpgraded;

    /// <summary>Does nothing unless a task of that type is open.</summary>
    public void SetProgress(ETaskType type, float progress)
    {
        if (IsCompletedOrNull(type))
            return;

        var slotId = GetSlotId(type);
        Modeler.Game.Tasks[slotId].CurrProgress = progress;
        EcsUtil.Create(new TaskProgressChangedEvent(slotId));
    }

    public void ChangeProgress(ETaskType type, float deltaProgress)
    {
        if (type.ToModel() is { } task)
            SetProgress(type, task.CurrProgress + deltaProgress);
    }

    public bool IsCompletedOrNull(ETaskType taskType) => taskType.ToModel() is not { IsCompleted: false };

    private static int GetSlotId(ETaskType type) => Array.IndexOf(Modeler.Game.Tasks, type.ToModel());
}
