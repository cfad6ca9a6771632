namespace Dovik.Tools;

/// <summary>The tasks screen with every type of task, and the short list on the HUD.</summary>
internal static class TaskShots
{
    public static void Shoot(Studio studio)
    {
        using var game = studio.Start();
        var types = Enum.GetValues<ETaskType>().Where(type => ATaskSystem.OfTask(type) != null);
        foreach (var (page, chunk) in types.Chunk(TasksService.SlotsCount).Index())
        {
            foreach (var (slotId, type) in chunk.Index())
                Deal(slotId, type, progress: 1 - slotId * 0.4f);

            studio.Snap(game, $"tasks-short-list-{page}", afterSecs: 2);
            game.Tap("TasksButton");
            studio.Snap(game, $"tasks-{page}", afterSecs: 1.2f);
            game.Tap("Tasks/Close");
        }
    }

    private static void Deal(int slotId, ETaskType type, float progress)
    {
        var task = Modeler.Game.Tasks[slotId] = new ModelTask { Type = type };
        ATaskSystem.OfTask(type)!.FillNewTask(task);
        task.CurrProgress = task.TargProgress * progress;
        EcsUtil.Create(new TaskAppearedEvent(slotId));
        EcsUtil.Create(new TaskProgressChangedEvent(slotId));
    }
}
