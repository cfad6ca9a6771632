using System.Net.Http.Headers;
using System.Text;

namespace Dovik.Engine.Web;

public sealed class HttpTransport : IWebTransport
{
    // The game's servers answer in a few bytes, so anything huge is not worth the memory.
    private const int MaxReplyBytes = 1 << 20;

    private static readonly Lazy<HttpClient> Client =
        new(() => new HttpClient { MaxResponseContentBufferSize = MaxReplyBytes });

    // Off the frame thread from the start: setting up the first connection can take longer than a frame.
    public Task<WebReply> SendAsync(WebCall call, CancellationToken cancel) => Task.Run(async () =>
    {
        using var request = new HttpRequestMessage(call.Body is null ? HttpMethod.Get : HttpMethod.Post, call.Url);
        if (call.Body is not null)
        {
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body));
            request.Content.Headers.ContentType = new MediaTypeHeaderValue(call.ContentType ?? "text/plain");
        }

        using var response = await Client.Value.SendAsync(request, cancel);
        var text = await response.Content.ReadAsStringAsync(cancel);
        var status = $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}";
        return new WebReply(text, response.IsSuccessStatusCode ? null : status);
    }, cancel);
}
