using SkiaSharp;

namespace Dovik.Engine.Drawing;

/// <summary>An image that its owner can make again, and so is let go when newer ones need the room.</summary>
internal sealed class CachedPixels
{
    /// <summary>Enough for the HUD and the last few screens, which thus open again at no cost.</summary>
    private const int ScreenfulsKept = 6;

    /// <summary>What was drawn longest ago comes first.</summary>
    private static readonly LinkedList<CachedPixels> Queue = [];

    private static long _queuedPixels;
    private static int _frame;

    private readonly LinkedListNode<CachedPixels> _place;
    private int _drawnInFrame;

    public CachedPixels(SKImage image)
    {
        Image = image;
        Size = new Vector2(image.Width, image.Height);
        _place = new(this);
    }

    public SKImage Image { get; }

    public Vector2 Size { get; }

    public bool IsDropped { get; private set; }

    private int PixelCount => (int)Size.X * (int)Size.Y;

    /// <summary>Lets the oldest images go, but none that is on the screen.</summary>
    public static void EndFrame(float pixelScale)
    {
        var room = ScreenfulsKept * Scene.Size.X * Scene.Size.Y * pixelScale * pixelScale;
        while (_queuedPixels > room && Queue.First!.Value is var oldest && oldest._drawnInFrame != _frame)
            oldest.Drop();
        _frame++;
    }

    /// <summary>Puts the image last in the queue. One that is never marked stays until its owner drops it.</summary>
    public void MarkDrawn()
    {
        LeaveQueue();
        _drawnInFrame = _frame;
        _queuedPixels += PixelCount;
        Queue.AddLast(_place);
    }

    public void Drop()
    {
        LeaveQueue();
        Image.Dispose();
        IsDropped = true;
    }

    public void LeaveQueue()
    {
        if (_place.List == null)
            return;

        _queuedPixels -= PixelCount;
        Queue.Remove(_place);
    }
}
