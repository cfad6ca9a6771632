/*
 * Carries one bug report from its creation to the service that sends it. LocalUserReportService
 * fills in the metadata and events, the caller may add the rest, and the public properties are
 * then serialised as they stand.
 */
using System.Text.Json.Serialization;

namespace Dovik.Game.Platform;

public sealed class UserReport
{
    public string Summary { get; set; } = "";

    /// <summary>The game made the report by itself, and asked the player nothing.</summary>
    public bool IsSilent { get; set; }

    public Dictionary<string, string> DeviceMetadata { get; init; } = [];
    public Dictionary<string, string> Dimensions { get; } = [];
    public Dictionary<string, string> Fields { get; } = [];
    public List<LoggedEvent> Events { get; init; } = [];
    public List<Attachment> Attachments { get; } = [];

    public sealed record LoggedEvent(string Level, string Message, string Stack);

    /// <summary>
    /// The bytes stay out of the JSON because each attachment is written as a file of its own,
    /// under FileName.
    /// </summary>
    public sealed record Attachment(
        string Name, string FileName, string ContentType, [property: JsonIgnore] byte[] Bytes);
}
