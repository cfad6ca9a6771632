/*
 * Accepts connections on a loopback port and speaks just enough HTTP/1.1 to read one request from
 * each, hand it to the test's delegate and send back the answer. The constructor starts the accept
 * loop in the background, and each connection gets a task of its own, so a delayed answer holds up
 * no other. A request is queued before the delegate sees it, so a test can inspect even those left
 * unanswered. The accepting, reading, waiting and writing share one token, which disposal cancels.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Dovik.Game.Tests;

/// <summary>A real HTTP server on a free local port, which answers as a test tells it: well, badly or never.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port. The real number exists only after Start, so the
    /// constructor builds Url after that call.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Func<Request, Answer> _respond;

    public LoopbackServer(Func<Request, Answer> respond)
    {
        _respond = respond;
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>The address, without a slash at its end.</summary>
    public string Url { get; }

    public ConcurrentQueue<Request> Requests { get; } = new();

    public void Dispose()
    {
        // Cancelling comes first, so that the filter in AcceptAsync swallows whatever the
        // interrupted accept throws.
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
                _ = ServeAsync(await _listener.AcceptTcpClientAsync(_stop.Token));
        }
        catch (Exception) when (_stop.IsCancellationRequested)
        {
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                // Latin1 turns each byte into one char, so Content-Length, a count of bytes, is
                // also the number of chars to read. A UTF-8 "é" thus arrives as two chars.
                var request = await ReadAsync(new StreamReader(stream, Encoding.Latin1));
                Requests.Enqueue(request);
                var answer = _respond(request);
                await Task.Delay(answer.Delay, _stop.Token);
                // A null body closes the connection with no response at all, while an empty one
                // still sends a head.
                if (answer.Body is null)
                    return;

                var head = $"HTTP/1.1 {answer.Status} {(HttpStatusCode)answer.Status}\r\nConnection: close\r\n"
                    + $"Content-Length: {Encoding.UTF8.GetByteCount(answer.Body)}\r\n\r\n";
                await stream.WriteAsync(Encoding.UTF8.GetBytes(head + answer.Body), _stop.Token);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException)
            {
                // The game gave up waiting, or the test is over.
            }
        }
    }

    private async Task<Request> ReadAsync(StreamReader reader)
    {
        var start = (await reader.ReadLineAsync(_stop.Token) ?? throw new IOException("No request")).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // An empty line ends the headers, and so does the end of the stream.
        while (await reader.ReadLineAsync(_stop.Token) is { Length: > 0 } line)
            headers[line[..line.IndexOf(':')]] = line[(line.IndexOf(':') + 1)..].Trim();

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body, _stop.Token);
        return new Request(start[0], start[1], headers.GetValueOrDefault("Content-Type"), new string(body));
    }

    public sealed record Request(string Method, string Path, string? ContentType, string Body);

    public sealed record Answer(string? Body, int Status = 200, TimeSpan Delay = default)
    {
        /// <summary>
        /// The endless delay ends only when the server's disposal cancels it.
        /// </summary>
        public static Answer Never { get; } = new("", Delay: Timeout.InfiniteTimeSpan);

        public static Answer HangUp { get; } = new(Body: null);
    }
}
