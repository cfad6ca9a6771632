using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dovik.Game.Platform;

/// <summary>
/// A file of JSON lines, written off the calling thread. A full file becomes the one older file, so a journal never
/// takes more than twice its limit. Lines that the disk refuses are lost, and nothing else happens.
/// </summary>
public sealed class Journal(string path, int maxBytes = 1 << 20)
{
    /// <summary>How many lines may wait for a disk that hangs.</summary>
    private const int MaxWaiting = 50_000;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Lock _gate = new();
    private List<Entry> _waiting = [];
    private Task _writing = Task.CompletedTask;

    public string FilePath => path;
    public string OlderFilePath => Path.ChangeExtension(path, ".old.jsonl");

    /// <summary><paramref name="data"/> is serialised later, and must not change after this call.</summary>
    public void Write(string call, object data)
    {
        lock (_gate)
        {
            if (_waiting.Count >= MaxWaiting)
                return;

            _waiting.Add(new Entry(Host.UtcNow, call, data));
            if (_waiting.Count == 1)
                _writing = _writing.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
        }
    }

    /// <summary>Waits for the lines written so far, but not for ever.</summary>
    public void Flush() => _writing.Wait(TimeSpan.FromSeconds(5));

    private void WriteWaiting()
    {
        List<Entry> entries;
        lock (_gate)
            (entries, _waiting) = (_waiting, []);

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            for (var next = 0; next < entries.Count;)
                next = Append(entries, next);
        }
        catch (Exception e) when (FileSystemFailure.Is(e))
        {
            // Statistics are not worth a word to the player; the next lines try again.
        }
    }

    /// <summary>Writes until the entries end or the file is full, and gives the index of the next entry.</summary>
    private int Append(List<Entry> entries, int next)
    {
        using (var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read))
        {
            for (; next < entries.Count; next++)
            {
                var line = JsonSerializer.SerializeToUtf8Bytes(entries[next], Format);
                if (file.Position > 0 && file.Position + line.Length >= maxBytes)
                    break;

                file.Write(line);
                file.WriteByte((byte)'\n');
            }
        }

        if (next < entries.Count)
            File.Move(path, OlderFilePath, overwrite: true);
        return next;
    }

    private sealed record Entry(DateTime Time, string Call, object Data);
}
