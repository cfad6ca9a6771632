namespace Dovik.Game.Economy;

/// <summary>Draws a slot's next task: one that can be done, and that the player has not had lately.</summary>
public sealed class TasksSetRandomSystem : ASystem
{
    /// <summary>Counting down from here never reaches 0, so the type is held back until its reward is taken.</summary>
    public const int InSlot = -1;

    private readonly EcsFilter<TaskSetRandomCmd> _cmdsFilter = Filter<TaskSetRandomCmd>();

    public override void Run()
    {
        foreach (var cmd in _cmdsFilter)
            SetRandomTask(cmd.SlotId);

        _cmdsFilter.DestroyAll();
    }

    private static void SetRandomTask(int slotId)
    {
        var task = new ModelTask { Type = ChooseType() };
        var system = ATaskSystem.OfTask(task.Type)!;
        system.FillNewTask(task);
        task.RewardMoney *= EUpgradeId.TaskReward.ToModel().Value;
        Modeler.Game.Tasks[slotId] = task;
        EcsUtil.TurnSystem(system.Name, true);
        Ecs.Create(new TaskAppearedEvent(slotId));
    }

    private static ETaskType ChooseType()
    {
        var repeats = Modeler.Game.TasksRepeatsMap;
        float[] possible = [.. Consts.Tasks.Chances.Select((chance, type) => CanDraw((ETaskType)type) ? chance : 0)];
        float[] fresh = [.. possible.Select((chance, type) => repeats[type] == 0 ? chance : 0)];
        for (var type = 0; type < repeats.Length; type++)
        {
            if (repeats[type] != 0)
                repeats[type]--;
        }

        var picked = ChancesUtil.GetIndexByChances(fresh.Any(chance => chance > 0) ? fresh : possible);
        repeats[picked] = InSlot;
        return (ETaskType)picked;
    }

    // The slot that is being refilled still holds its old task, so that one is ruled out too.
    private static bool CanDraw(ETaskType type) =>
        type.ToModel() == null && ATaskSystem.OfTask(type) is { IsPossible: true };
}
