namespace Dovik.Engine.Web;

/// <summary>A GET, or a POST when there is a body.</summary>
public sealed record WebCall(string Url, string? Body = null, string? ContentType = null);
