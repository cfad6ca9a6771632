namespace Dovik.Engine.Assets;

/// <summary>A fault in the content, named by file and field.</summary>
public sealed class ContentException(string file, string? field, string fault)
    : Exception(field == null ? $"content/{file}: {fault}" : $"content/{file}: {field}: {fault}")
{
    public string File { get; } = file;

    public string? Field { get; } = @field;

    public string Fault { get; } = fault;
}
