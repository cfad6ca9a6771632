/*
 * Narrows a canvas's clip to the share of a rectangle that a partly filled image shows, as a wedge
 * or as a strip.
 */
using SkiaSharp;

namespace Dovik.Engine.Canvases;

/// <summary>From where a partly filled image grows.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}

internal static class FillModes
{
    private static readonly SKPathBuilder Wedge = new();

    public static void Clip(this FillMode mode, SKCanvas canvas, Rect whole, float share)
    {
        if (mode == FillMode.Clockwise)
        {
            Wedge.MoveTo(whole.Center.X, whole.Center.Y);
            // Starts at twelve, so a share of 0.25 sweeps 90 degrees, to three.
            Wedge.ArcTo(whole.Grown(whole.Width), -90, 360 * share, forceMoveTo: false);
            // Detaching empties the shared builder for the next call.
            using var wedge = Wedge.Detach();
            canvas.ClipPath(wedge, antialias: true);
            return;
        }

        canvas.ClipRect(mode == FillMode.FromLeft
            ? whole with { Width = whole.Width * share }
            : whole with { Y = whole.Bottom - whole.Height * share, Height = whole.Height * share });
    }
}
