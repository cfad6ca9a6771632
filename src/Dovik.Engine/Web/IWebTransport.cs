namespace Dovik.Engine.Web;

/// <summary>How the host reaches the network. It may answer on any thread.</summary>
public interface IWebTransport
{
    /// <summary>Yields the server's answer whatever its status, and throws when there is no answer.</summary>
    Task<WebReply> SendAsync(WebCall call, CancellationToken cancel);
}
