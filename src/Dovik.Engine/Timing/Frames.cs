namespace Dovik.Engine.Timing;

/// <summary>Waiting on the frame loop with async and await.</summary>
public static class Frames
{
    public static Task Next() => After(Wait.Frame);

    public static Task Delay(float seconds) => After(Wait.Seconds(seconds));

    public static Task Until(Func<bool> condition) => After(Wait.Until(condition));

    public static Task After(Wait wait) => Once(wait).AsTask();

    public static Task AsTask(this IEnumerator<Wait> steps) => Routine.RunAsTask(steps);

    /// <summary>Lets a task run on unattended. If it fails, the log hears of it.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    private static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }
}
