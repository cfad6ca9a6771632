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

    /// <summary>Promises that a rectangle will be painted over, until <see cref="Reach"/> is called for its owner.</summary>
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

    private void DrawUncovered(in Patch patch) => DrawUncovered(patch, patch.Target, firstCover: 0);

    private void DrawUncovered(in Patch patch, SKRect part, int firstCover)
    {
        if (part.Width <= 0 || part.Height <= 0)
            return;

        for (var i = firstCover; i < _covers.Count; i++)
        {
            if (!_covers[i].Pixels.IntersectsWith(part))
                continue;

            var hole = SKRect.Intersect(_covers[i].Pixels, part);
            DrawUncovered(patch, part with { Bottom = hole.Top }, i + 1);
            DrawUncovered(patch, part with { Top = hole.Bottom }, i + 1);
            DrawUncovered(patch, hole with { Left = part.Left, Right = hole.Left }, i + 1);
            DrawUncovered(patch, hole with { Left = hole.Right, Right = part.Right }, i + 1);
            return;
        }

        if (patch.Image == null)
            Canvas.DrawRect(part, patch.Paint);
        else
            Canvas.DrawImage(patch.Image, patch.SourceOf(part), part, patch.Sampling, patch.Paint);
    }

    /// <summary>A piece of an image, or with none the paint's colour, and the upright place of its pixels.</summary>
    private readonly record struct Patch(
        SKImage? Image, Rect Source, Rect Target, SKSamplingOptions Sampling, SKPaint Paint)
    {
        public Rect SourceOf(SKRect part)
        {
            var scale = Source.Size / Target.Size;
            var corner = Source.Corner + (new Vector2(part.Left, part.Top) - Target.Corner) * scale;
            return new Rect(corner, new Vector2(part.Width, part.Height) * scale);
        }
    }
}
