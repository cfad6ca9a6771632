using SkiaSharp;

namespace Dovik.Engine.Drawing;

// Without a graphics card a frame costs what it fills, so nothing is drawn where something opaque is still to come.
public sealed partial class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Sharp = new(SKFilterMode.Nearest);

    private readonly List<(Cover Owner, SKRect Pixels)> _covers = [];

    /// <summary>Whether all of a rectangle is off the screen, masked or covered.</summary>
    internal bool IsHidden(Rect target)
    {
        if (Canvas.QuickReject(target))
            return true;

        var pixels = Canvas.TotalMatrix.MapRect(target);
        foreach (var cover in _covers)
        {
            if (cover.Pixels.Contains(pixels))
                return true;
        }

        return false;
    }

    internal void ClearCovers() => _covers.Clear();

    /// <summary>Promises that a rectangle will be painted over, until its owner is reached.</summary>
    internal void AddCover(Cover owner, Rect area) =>
        _covers.Add((owner, SKRectI.Floor(Canvas.TotalMatrix.MapRect(area), inwards: true)));

    internal void Reach(Cover owner)
    {
        for (var i = _covers.Count - 1; i >= 0; i--)
        {
            if (_covers[i].Owner == owner)
                _covers.RemoveAt(i);
        }
    }

    private void DrawUncovered(in Patch patch)
    {
        SKRect pixels = SKRectI.Ceiling(Canvas.TotalMatrix.MapRect(patch.Target), outwards: true);
        foreach (var cover in _covers)
        {
            if (cover.Pixels.IntersectsWith(pixels))
            {
                DrawAround(patch, pixels, firstCover: 0);
                return;
            }
        }

        patch.DrawOn(Canvas);
    }

    /// <summary>Cuts a part of the screen into the pieces that no cover hides, and draws the patch in each.</summary>
    private void DrawAround(in Patch patch, SKRect part, int firstCover)
    {
        if (part.Width <= 0 || part.Height <= 0)
            return;

        for (var i = firstCover; i < _covers.Count; i++)
        {
            if (!_covers[i].Pixels.IntersectsWith(part))
                continue;

            var hole = SKRect.Intersect(_covers[i].Pixels, part);
            DrawAround(patch, part with { Bottom = hole.Top }, i + 1);
            DrawAround(patch, part with { Top = hole.Bottom }, i + 1);
            DrawAround(patch, hole with { Left = part.Left, Right = hole.Left }, i + 1);
            DrawAround(patch, hole with { Left = hole.Right, Right = part.Right }, i + 1);
            return;
        }

        var toPixels = Canvas.TotalMatrix;
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.ClipRect(part);
        Canvas.SetMatrix(toPixels);
        patch.DrawOn(Canvas);
        Canvas.Restore();
    }

    /// <summary>A piece of an image, or with no image the paint's colour, and where it goes.</summary>
    private readonly record struct Patch(
        SKImage? Image, Rect Source, Rect Target, SKSamplingOptions Sampling, SKPaint Paint)
    {
        public void DrawOn(SKCanvas canvas)
        {
            if (Image == null)
                canvas.DrawRect(Target, Paint);
            else
                canvas.DrawImage(Image, Source, Target, Sampling, Paint);
        }
    }
}
