using System.Text;

namespace Dovik.Desktop;

/// <summary>
/// Standard output or error that falls silent when it cannot be written, as when it is closed or its disk is full:
/// what the game has to say is never worth the game.
/// </summary>
internal sealed class QuietConsole(TextWriter inner) : TextWriter
{
    private bool _hasFailed;

    public override Encoding Encoding => inner.Encoding;

    public static void Install()
    {
        Console.SetOut(new QuietConsole(Console.Out));
        Console.SetError(new QuietConsole(Console.Error));
    }

    public override void Write(char value) => Try(() => inner.Write(value));

    public override void Write(char[] buffer, int index, int count) => Try(() => inner.Write(buffer, index, count));

    public override void Write(string? value) => Try(() => inner.Write(value));

    public override void WriteLine(string? value) => Try(() => inner.WriteLine(value));

    public override void Flush() => Try(inner.Flush);

    // Once it has failed it is not tried again, so that a full disk costs no time on every line.
    private void Try(Action write)
    {
        if (_hasFailed)
            return;

        try
        {
            write();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _hasFailed = true;
        }
    }
}
