/*
 * Shows a red square through a mirror on a second canvas and checks that the copy goes away with
 * its source. The constructor builds the scene, each case removes the source in one of three ways,
 * and the red pixels of a capture tell what the mirror drew. Every way is tried with and without a
 * call of Take before it, since a copy already taken must vanish as well.
 */
using SkiaSharp;

namespace Dovik.Engine.Tests;

public sealed class MirrorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Node _source;
    private readonly Mirror _mirror = new();

    public MirrorTests()
    {
        var root = _host.Scene.Root;
        _source = root.Add(new Node().Fill().Having(new Canvas(0)))
            .Add(new Solid(Color.Hex(0xff0000)).Sized(200).At(300, 500)).Node;
        root.Add(new Node().Fill().Having(new Canvas(1), _mirror));
        _mirror.Source = _source;
    }

    public static TheoryData<bool, string> Departures => new()
    {
        { false, "destroyed" },
        { true, "destroyed" },
        { false, "moved out of the scene" },
        { true, "moved out of the scene" },
        { false, "hidden" },
        { true, "hidden" },
    };

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Departures))]
    public void ACopyOfANodeThatHasLeftDrawsNothing(bool isTaken, string departure)
    {
        if (isTaken)
            _mirror.Take();
        // Proves that the mirror works at all; without it, finding no red at the end would mean
        // nothing. It comes after Take, because CopyShot switches off the source's canvas.
        Assert.Equal(_source.WorldRect, RedIn(CopyShot()));

        switch (departure)
        {
            case "destroyed":
                _source.Destroy();
                break;
            case "moved out of the scene":
                // The new node belongs to no scene, so the source lives on but out of sight.
                new Node().Add(_source);
                break;
            default:
                _source.SetActive(false);
                break;
        }

        Assert.Null(RedIn(CopyShot()));
    }

    /// <summary>What the mirror alone draws.</summary>
    private SKBitmap CopyShot()
    {
        // The square itself would be red too, so its canvas is switched off. Once it has been
        // destroyed or moved there may be no canvas above it, and then nothing is to be switched
        // off.
        _source.FindInParents<Canvas>()?.IsEnabled = false;
        // One pixel for each scene unit lets the bounds be compared with WorldRect directly.
        return _host.Capture(width: (int)Scene.Size.X);
    }

    /// <summary>The bounds of the red pixels, or null where there are none.</summary>
    private static Rect? RedIn(SKBitmap shot)
    {
        using (shot)
        {
            var red = Enumerable.Range(0, shot.Width * shot.Height)
                .Where(i => shot.GetPixel(i % shot.Width, i / shot.Width) == SKColors.Red)
                .Select(i => new Vector2(i % shot.Width, i / shot.Width))
                .ToList();
            // Aggregate throws on an empty list, so this must come first.
            if (red.Count == 0)
                return null;

            var (min, max) = (red.Aggregate(Vector2.Min), red.Aggregate(Vector2.Max));
            // The corners are pixels within the square: from 0 to 199 is a difference of 199 but a
            // width of 200.
            return new Rect(min, max - min + Vector2.One);
        }
    }
}
