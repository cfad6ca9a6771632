namespace Dovik.Engine.Assets;

/// <summary>A fault in the content, named by file and field.</summary>
public sealed class ContentException(string file, string? field, string fault)
    : Exception(field == null ? $"content/{file}: {fault}" : $"content/{file}: {field}: {fault}");
