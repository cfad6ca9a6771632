namespace Dovik.Engine.Text;

/// <summary>A stroke behind the letters, and a second one below it that makes them stand off the page.</summary>
/// <param name="Width">The stroke's width as a share of the font size; the letters cover half of it.</param>
/// <param name="Drop">How far the second stroke lies below, as a share of the font size.</param>
public sealed record TextOutline(Color Color, float Width, float Drop);
