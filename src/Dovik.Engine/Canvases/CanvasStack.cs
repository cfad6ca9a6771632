using SkiaSharp;

namespace Dovik.Engine.Canvases;

/// <summary>The scene's live canvases, which it draws from back to front and searches from front to back.</summary>
internal sealed class CanvasStack
{
    private readonly List<Canvas> _canvases = [];
    private readonly Painter _painter = new();

    public List<Cover> Covers { get; } = [];

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    public void Draw(SKCanvas target, float pixelScale)
    {
        _painter.Canvas = target;
        _painter.PixelScale = pixelScale;
        var outside = target.Save();
        target.Scale(pixelScale);
        target.ClipRect(new Rect(Vector2.Zero, Scene.Size));
        _painter.ClearCovers();
        foreach (var cover in Covers)
        {
            if (cover.Area is { } area)
                _painter.AddCover(cover, area);
        }

        Sort();
        for (var i = 0; i < _canvases.Count; i++)
        {
            if (_canvases[i] is { IsVisible: true, Node: var node })
                DrawTree(node, node.WorldMatrix, node.Parent?.WorldAlpha ?? 1);
        }

        target.RestoreToCount(outside);
        CachedPixels.EndFrame(pixelScale);
    }

    /// <summary>For a graphic that is being drawn: draws a node with all below it, inner canvases included.</summary>
    public void DrawCopy(Node node, Matrix3x2 transform)
    {
        var alpha = _painter.Alpha;
        DrawTree(node, transform, alpha, isCopy: true);
        _painter.Alpha = alpha;
    }

    /// <summary>
    /// Draws a node with all below it into a picture of the screen, at the pixel scale of the last frame, which it
    /// also returns. Not for use while a frame is drawn.
    /// </summary>
    public (SKPicture Picture, float PixelScale) Record(Node node)
    {
        var scale = _painter.PixelScale > 0 ? _painter.PixelScale : 1;
        using var recorder = new SKPictureRecorder();
        var (canvas, pixelScale) = (_painter.Canvas, _painter.PixelScale);
        _painter.Canvas = recorder.BeginRecording(new Rect(Vector2.Zero, Scene.Size * scale));
        _painter.PixelScale = scale;
        _painter.Canvas.Scale(scale);

        // The covers of the last frame would hide parts of a copy that is drawn above them.
        _painter.ClearCovers();
        DrawTree(node, node.WorldMatrix, alpha: 1, isCopy: true);
        (_painter.Canvas, _painter.PixelScale) = (canvas, pixelScale);
        return (recorder.EndRecording(), scale);
    }

    /// <summary>The frontmost node whose hit area lies under a point of the screen.</summary>
    public Node? HitTest(Vector2 point)
    {
        Sort();
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            var node = _canvases[i].Node;
            if (Has<Raycaster>(node) && _canvases[i].IsVisible && HitTree(node, node.WorldMatrix, point) is { } hit)
                return hit;
        }

        return null;
    }

    private static bool Has<T>(Node node)
        where T : Component => node.Get<T>() is { IsEnabled: true };

    private static bool SharesCanvas(Node child) => child.IsActive && child.Get<Canvas>() == null;

    private static Node? HitTree(Node node, Matrix3x2 toScreen, Vector2 point)
    {
        if (!Matrix3x2.Invert(toScreen, out var toLocal))
            return null;

        var local = Vector2.Transform(point, toLocal);
        if (Has<Mask>(node) && !node.LocalRect.Contains(local))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (SharesCanvas(child) && HitTree(child, child.LocalMatrix * toScreen, point) is { } hit)
                return hit;
        }

        return Has<HitArea>(node) && node.LocalRect.Contains(local) ? node : null;
    }

    private void Sort() =>
        _canvases.Sort(static (a, b) => (a.Layer, a.Order, a.Birth).CompareTo((b.Layer, b.Order, b.Birth)));

    private void DrawTree(Node node, Matrix3x2 transform, float alpha, bool isCopy = false)
    {
        alpha *= node.Alpha;
        if (alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var outside = _painter.Canvas.Save();
        _painter.Transform(transform);
        if (Has<Mask>(node))
            _painter.Canvas.ClipRect(node.LocalRect);
        if (node.Get<Cover>() is { } cover)
            _painter.Reach(cover);

        _painter.Alpha = alpha;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsEnabled: true, Color.A: > 0 } graphic)
                DrawGraphic(graphic);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (SharesCanvas(child) || (isCopy && child.IsVisible))
                DrawTree(child, child.LocalMatrix, alpha, isCopy);
        }

        _painter.Canvas.RestoreToCount(outside);
    }

    private void DrawGraphic(Graphic graphic)
    {
        try
        {
            graphic.Draw(_painter);
        }
        catch (Exception failure)
        {
            // It would fail again in every frame.
            graphic.IsEnabled = false;
            Log.Exception(failure);
        }
    }
}
