/*
 * Carries one logged message to the log's listeners.
 */
namespace Dovik.Engine.Hosting;

public sealed record LogEntry(string Message, bool IsError, Exception? Exception = null)
{
    /// <summary>
    /// Prefers the exception's text, which adds the stack trace.
    /// </summary>
    public override string ToString() => Exception?.ToString() ?? Message;
}
