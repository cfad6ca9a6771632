using SkiaSharp;

namespace Dovik.Engine.Text;

/// <summary>What the open tags say about a stretch of text. No colour means the label's own.</summary>
internal readonly record struct TextStyle(float Size, SKColor? Color, bool IsUnderlined, bool IsUnbroken, string? Link);

/// <summary>A stretch of the source text in one style, or the tag of an inline sprite.</summary>
internal readonly record struct TextSpan(int Start, int Length, TextStyle Style, string? Sprite = null);
