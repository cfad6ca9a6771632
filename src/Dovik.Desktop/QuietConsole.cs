using System.Text;

namespace Dovik.Desktop;

/// <summary>
/// Standard output or error that falls silent when it cannot be written, as when it is closed or its disk is full:
/// what the game has to say is never worth the game.
/// </summary>
internal sealed class QuietConsole(Func<Stream> open) : TextWriter
{
    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private TextWriter? _inner;
    private bool _hasFailed;

    public override Encoding Encoding => Utf8;

    public static void Install()
    {
        Console.SetOut(new QuietConsole(Console.OpenStandardOutput));
        Console.SetError(new QuietConsole(Console.OpenStandardError));
    }

    public override void Write(char value) => Try(() => Inner.Write(value));

    public override void Write(char[] buffer, int index, int count) => Try(() => Inner.Write(buffer, index, count));

    public override void Write(string? value) => Try(() => Inner.Write(value));

    public override void WriteLine(string? value) => Try(() => Inner.WriteLine(value));

    public override void Flush() => Try(() => Inner.Flush());

    // Opened on first use: a windowed program on Windows has a console only once it has attached to its parent's.
    private TextWriter Inner => _inner ??= new StreamWriter(open(), Utf8) { AutoFlush = true };

    // Once it has failed it is not tried again, so that a full disk costs no time on every line.
    private void Try(Action write)
    {
        if (_hasFailed)
            return;

        try
        {
            write();
        }
        catch (Exception failure) when (FileSystemFailure.Is(failure))
        {
            _hasFailed = true;
        }
    }
}
