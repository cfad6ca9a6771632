namespace Dovik.Game.Device;

/// <summary>One kind of reminder.</summary>
public interface INotification
{
    string Id { get; }

    /// <summary>The saved local fire time; <see cref="DateTime.MinValue"/> when it is not scheduled.</summary>
    DateTime ScheduleTime { get; set; }

    void Schedule();

    bool IsAvailable();
}
