namespace Dovik.Game.Core;

/// <summary>Writes the backup set at intervals, and soon after the start and after each store purchase.</summary>
public sealed class SavesBackupSystem : ARunByTimerSystem
{
    private const float SoonSecs = 10;

    private readonly EcsFilter<DonateMadeEvent> _donates = Filter<DonateMadeEvent>();

    protected override float TimerDelay => 90;

    public override void Init() => SaveSoon();

    public override void Run()
    {
        if (!_donates.IsEmpty)
            SaveSoon();
        base.Run();
    }

    protected override void RunByTimer() => Modeler.SaveAll(toBackup: true);

    private void SaveSoon() => Timer = TimerDelay - SoonSecs;
}
