namespace Dovik.Game.Core;

/// <summary>Something wrong in a content file. The file is named by its path below the content folder.</summary>
public sealed record ContentFault(string File, string? Field, string Text)
{
    public ContentException ToException() => new(File, Field, Text);

    public override string ToString() => ToException().Message;
}
