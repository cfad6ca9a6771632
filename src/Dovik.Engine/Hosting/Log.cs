namespace Dovik.Engine.Hosting;

/// <summary>The log. It may be written from any thread; listeners hear of it on the frame loop.</summary>
public static class Log
{
    static Log() => Boot.OnReset(() => Written = null);

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(message, IsError: false));

    public static void Error(string message) => Write(new LogEntry(message, IsError: true));

    public static void Exception(Exception exception) =>
        Write(new LogEntry($"{exception.GetType().Name}: {exception.Message}", IsError: true, exception));

    private static void Write(LogEntry entry)
    {
        if (Scene.Running is { Loop.IsCurrentThread: false } scene)
        {
            scene.Loop.Post(() => Write(entry));
            return;
        }

        foreach (var listener in Delegate.EnumerateInvocationList(Written))
        {
            try
            {
                listener(entry);
            }
            catch (Exception failure)
            {
                // Logging this one would only call the same listener again.
                Console.Error.WriteLine(failure);
            }
        }
    }
}
