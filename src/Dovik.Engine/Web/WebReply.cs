namespace Dovik.Engine.Web;

/// <summary>How a request ended. The error is null on success; an error status keeps the text of its body.</summary>
public sealed record WebReply(string Text, string? Error = null)
{
    public bool IsOk => Error is null;

    public static WebReply Failed(string error) => new("", error);
}
