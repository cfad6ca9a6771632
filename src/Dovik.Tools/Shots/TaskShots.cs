namespace Dovik.Tools;

/// <summary>The tasks screen with every type of task, and the short list on the HUD, also while supplies run.</summary>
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

        ShootBesideSupplies(studio);
    }

    // A task done while every timed supply runs, unfolded, brings the list out beside their column.
    private static void ShootBesideSupplies(Studio studio)
    {
        using var game = studio.Start();
        foreach (var id in Enum.GetValues<ESupplyId>().Where(id => id.IsTimed))
            EcsUtil.Create(new SupplyActivateCmd(id, IsCustom: true, CustomDurationSecs: 300 + 1800 * (int)id));
        game.Run(1);
        var task = Modeler.Game.Tasks[0];
        GServices.Tasks.SetProgress(task.Type, task.TargProgress);
        studio.Snap(game, "tasks-short-list-supplies", afterSecs: 1.5f);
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
