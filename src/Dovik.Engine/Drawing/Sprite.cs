using System.Collections.Concurrent;
using SkiaSharp;

namespace Dovik.Engine.Drawing;

/// <summary>
/// A vector picture that is turned into pixels when first needed, once for each size at which it is shown.
/// Naming a sprite costs nothing, so a game that never draws never reads its art.
/// </summary>
public sealed class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> Named = new();

    /// <summary>Two at a time, so that a whole area's pictures do not crowd out the frame thread.</summary>
    private static readonly TaskFactory Loader =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler);

    private readonly Func<(SKPicture Picture, Rect Bounds)> _record;
    private readonly Dictionary<float, SKImage> _images = [];
    private readonly Lock _gate = new();
    private SKPicture? _picture;
    private Rect? _bounds;
    private float _imagesPixelScale;

    private Sprite(string name, Func<(SKPicture, Rect)> record)
    {
        Name = name;
        _record = record;
    }

    public string Name { get; }

    /// <summary>Drawn by code, so there is no file of its name.</summary>
    public bool IsPainted { get; private init; }

    /// <summary>What the sprite covers in its file: the view box, or for a group just what it draws.</summary>
    public Rect Bounds
    {
        get
        {
            lock (_gate)
            {
                if (_bounds == null)
                    Record();
                return _bounds!.Value;
            }
        }
    }

    /// <summary>The width of the rim that keeps its size when the sprite is stretched; 0 for a plain picture.</summary>
    public float Border { get; private init; }

    /// <summary>The picture <c>art/{name}.svg</c>, or with <c>name#group</c> one top-level group of that file.</summary>
    public static Sprite Get(string name) => Named.GetOrAdd(name, static key => new Sprite(key, () => SvgArt.Load(key)));

    /// <summary>A sprite drawn by code. The name stands for the drawing: the first one under a name is kept.</summary>
    public static Sprite Painted(string name, Vector2 size, float border, Action<SKCanvas> paint)
    {
        return Named.GetOrAdd(name, _ => new Sprite(name, RecordPainting) { Border = border, IsPainted = true });

        (SKPicture, Rect) RecordPainting()
        {
            var bounds = new Rect(Vector2.Zero, size);
            using var recorder = new SKPictureRecorder();
            paint(recorder.BeginRecording(bounds));
            return (recorder.EndRecording(), bounds);
        }
    }

    /// <summary>Prepares the sprite at its natural size off the frame thread, so that showing it costs no frame.</summary>
    public async Task LoadAsync()
    {
        var pixelScale = Scene.Current.PixelScale;
        if (Host.Setup.HasDisplay)
            await Loader.StartNew(() => GetImage(pixelScale, 1));
        else
            await Frames.Next();
    }

    /// <summary>Frees the pixels. The sprite stays usable and is read again if it is ever drawn.</summary>
    public void Release()
    {
        lock (_gate)
        {
            DropImages();
            _picture?.Dispose();
            _picture = null;
        }
    }

    /// <summary>A picture of the given width that belongs to the caller, for use outside the scene.</summary>
    public SKImage Render(int width)
    {
        lock (_gate)
            return Rasterise(width / Bounds.Width);
    }

    public override string ToString() => Name;

    internal SKImage GetImage(float pixelScale, float zoom)
    {
        // Sizes go up in steps, or a sprite whose size is animated would be rasterised in every frame.
        zoom = MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom) * 4 - 0.01f) / 4);
        lock (_gate)
        {
            if (pixelScale != _imagesPixelScale)
                DropImages();
            _imagesPixelScale = pixelScale;
            if (!_images.TryGetValue(zoom, out var image))
                _images[zoom] = image = Rasterise(pixelScale * zoom);
            return image;
        }
    }

    private void Record() => (_picture, _bounds) = _record();

    private SKImage Rasterise(float scale)
    {
        if (_picture == null)
            Record();

        var bounds = _bounds!.Value;
        var width = Math.Max(1, (int)MathF.Round(bounds.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(bounds.Height * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / Math.Max(1, bounds.Width), height / Math.Max(1, bounds.Height));
        surface.Canvas.Translate(-bounds.X, -bounds.Y);
        surface.Canvas.DrawPicture(_picture);
        return surface.Snapshot();
    }

    private void DropImages()
    {
        foreach (var image in _images.Values)
            image.Dispose();
        _images.Clear();
    }
}
