namespace Dovik.Game.Platform;

/// <summary>Lets a stand-in answer from another thread, as real services do.</summary>
internal static class StandInThread
{
    /// <summary>Delivers a notification, and waits for the other thread so that a game stays repeatable.</summary>
    public static void Run(Action notification, bool isOffThread)
    {
        if (!isOffThread)
        {
            notification();
            return;
        }

        var thread = new Thread(notification.Invoke);
        thread.Start();
        thread.Join();
    }
}
