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

    /// <summary>Half of the cores, so that a whole area's pictures do not crowd out the frame thread.</summary>
    private static readonly TaskFactory Background = new(new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 2)).ConcurrentScheduler);

    private readonly Func<(SKPicture Picture, Rect Bounds)> _record;

    /// <summary>Guards the picture. The rasters need no guard: only the frame thread touches them.</summary>
    private readonly Lock _gate = new();

    private readonly Dictionary<float, Raster> _rasters = [];
    private SKPicture? _picture;
    private Rect _bounds;
    private volatile bool _isMeasured;
    private bool _isRefreshing;
    private bool _isHeld;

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
            if (!_isMeasured)
                Read();
            return _bounds;
        }
    }

    /// <summary>The width of the rim that keeps its size when the sprite is stretched; 0 for a plain picture.</summary>
    public float Border { get; private init; }

    /// <summary>
    /// The picture <c>art/{name}.svg</c>, or with <c>name#group</c> one top-level group of that file.
    /// </summary>
    public static Sprite Get(string name) =>
        Named.GetOrAdd(name, static key => new Sprite(key, () => SvgArt.Load(key)));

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

    /// <summary>Reads sprites off the frame thread, one by one, so that loads need not wait for them all.</summary>
    public static async Task ReadAheadAsync(IEnumerable<Sprite> sprites)
    {
        if (!Host.Setup.HasDisplay)
            return;

        foreach (var sprite in sprites.ToList())
            await Background.StartNew(sprite.Read).ConfigureAwait(false);
    }

    /// <summary>Reads the sprite's file now, on whichever thread calls.</summary>
    public void ReadAhead() => Read();

    /// <summary>
    /// Prepares the sprite at its natural size off the frame thread, so that showing it costs no frame, and holds
    /// those pixels until it is released.
    /// </summary>
    public Task LoadAsync()
    {
        _isHeld = true;
        Find(zoom: 1)?.Pixels.LeaveQueue();
        return Host.Setup.HasDisplay ? RasteriseAsync(Scene.Current.PixelScale, zoom: 1) : Frames.Next();
    }

    /// <summary>Frees the pixels. The sprite stays usable and is read again if it is ever drawn.</summary>
    public void Release()
    {
        _isHeld = false;
        foreach (var raster in _rasters.Values)
            raster.Pixels.Drop();
        _rasters.Clear();
        lock (_gate)
        {
            _picture?.Dispose();
            _picture = null;
        }
    }

    /// <summary>A picture of the given width that belongs to the caller, for use outside the scene.</summary>
    public SKImage Render(int width) => Rasterise(width / Bounds.Width).Image;

    public override string ToString() => Name;

    /// <param name="isExact">Refuses pixels from before a resize, which otherwise serve for a moment.</param>
    internal Raster GetRaster(float pixelScale, float zoom, bool isExact = false)
    {
        // Sizes go up in steps, or a sprite whose size is animated would be rasterised in every frame.
        zoom = MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom) * 4 - 0.01f) / 4);
        var raster = Find(zoom);
        var isStale = raster?.Scale != pixelScale * zoom;
        if (raster == null || (isStale && (isExact || !Host.Setup.HasDisplay)))
            return Keep(Rasterise(pixelScale * zoom), zoom);

        if (isStale && !_isRefreshing)
            RasteriseAsync(pixelScale, zoom).Forget();

        // The refresh may have ended on the spot, and dropped the pixels that were found above.
        return Use(_rasters[zoom], zoom);
    }

    private Raster? Find(float zoom) =>
        _rasters.TryGetValue(zoom, out var raster) && !raster.Pixels.IsDropped ? raster : null;

    private async Task RasteriseAsync(float pixelScale, float zoom)
    {
        if (Find(zoom)?.Scale == pixelScale * zoom)
            return;

        _isRefreshing = true;
        Keep(await Background.StartNew(() => Rasterise(pixelScale * zoom)), zoom);
        _isRefreshing = false;
    }

    private Raster Keep(Raster raster, float zoom)
    {
        Find(zoom)?.Pixels.Drop();
        return Use(_rasters[zoom] = raster, zoom);
    }

    private Raster Use(Raster raster, float zoom)
    {
        if (!_isHeld || zoom != 1)
            raster.Pixels.MarkDrawn();
        return raster;
    }

    private SKPicture Read()
    {
        lock (_gate)
        {
            if (_picture == null)
                (_picture, _bounds) = _record();
            _isMeasured = true;
            return _picture;
        }
    }

    private Raster Rasterise(float scale)
    {
        lock (_gate)
            return new Raster(Read(), _bounds, Border, scale);
    }
}
