using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dovik.Game.Tests;

// The copies of elements that the tutorials draw above their dimming.
public sealed partial class TutorialTests
{
    [Fact]
    public void TheMoneyShownOffHoldsStillWhileTheMoneyCountsOn()
    {
        using var game = Start();
        Follow(game, () => game.TutorialStep == "TUTORIAL_MONEY");
        var bar = UIRoot.Tutorial.Links.MoneyBar.TargRT;
        var (text, before) = (bar.FindAll<Label>()[0].Text, CopyIn(game, bar.WorldRect));
        Assert.True(before.DrawnShare > 0.05f, $"The copy draws {before.DrawnShare:P1} of the money bar");

        GServices.Money.Change(Modeler.Game.Money * 10 + 1e6f, isReward: true);
        game.Run(1);

        Assert.Equal("TUTORIAL_MONEY", game.TutorialStep);
        Assert.NotEqual(text, bar.FindAll<Label>()[0].Text);
        Assert.Equal(before.Pixels, CopyIn(game, bar.WorldRect).Pixels);
    }

    [Fact]
    public void TheClockShownOffRunsAsTheBoostsOwnClock()
    {
        using var game = Start();
        var (passive, tap) = (UIRoot.Main.LongIconsPanel.PassiveBoost, UIRoot.Main.LongIconsPanel.TapBoost);
        foreach (var (boost, icon) in new[] { (BoostId.LongPassive, passive), (BoostId.LongTap, tap) })
        {
            Follow(game, () => game.TutorialStep == "TUTORIAL_LONG_TIMER" && boost.ToModel().IsActive);
            var clock = icon.Base.Node.FindAll<Label>().Single(label => label.Node.Name == "Timer");
            var times = new HashSet<string>();
            for (; game.TutorialStep == "TUTORIAL_LONG_TIMER"; game.Run(0.3f))
            {
                var copy = Digits(OverlayShot(game, withCopies: true, width: (int)Scene.Size.X));
                var real = Digits(ShotOf(game, clock.Node, width: (int)Scene.Size.X));
                var drawn = real.Count(isDigit => isDigit);
                var misses = copy.Zip(real).Count(pair => pair.First != pair.Second);
                Assert.True(drawn > real.Length / 10, $"{boost}: the clock draws {drawn} pixels of {clock.Text}");
                Assert.True(misses == 0, $"{boost}: {misses} pixels of the copy differ from the clock's {clock.Text}");
                times.Add(clock.Text);
            }

            Assert.True(times.Count > 2, $"{boost}: the clock showed only {string.Join(", ", times)}");

            // The near-white pixels of the time, on the clock's pill; its corners show the dimming around the copy.
            bool[] Digits(SKBitmap shot)
            {
                using (shot)
                {
                    return [.. PixelsIn(shot, clock.Node.Parent!.WorldRect)
                        .Select(pixel => pixel is { Red: > 200, Green: > 200, Blue: > 200 })];
                }
            }
        }
    }

    [Fact]
    public void TheGiftsCopyRisesWithItsColumnAsTheFireboostsIconLeaves()
    {
        using var game = Start();
        Follow(game, () => Model.IsFireboostGiftActivated);

        // The gift waits below the icon of the burning fireboost, which leaves as the boost ends and the lesson begins.
        EcsUtil.Create(new OfferShowCmd(EOfferId.Gift));
        EcsUtil.Create(new OfferDisableTimeoutCmd(EOfferId.Gift));
        game.Host.FrameSecs = 1f / 60;
        var watch = new CopyWatch(game, UIRoot.Tutorial.Links.GiftOfferIcon, "TUTORIAL_GIFT_MONEY");
        game.RunUntil(() => watch.IsDone, maxSeconds: 600);

        Assert.True(watch.Travel > 40, $"The gift moved only {watch.Travel} while it was highlighted");
    }

    [Fact]
    public void TheRelocateButtonsCopyGrowsWithTheAreaScreenAsItPopsIn()
    {
        using var game = Start();
        Follow(game, () => IsChainDone);
        Follow(game, () => game.TutorialStep == "TUTORIAL_AREA", whenIdle: BuyTheAreaUp);

        game.Host.FrameSecs = 1f / 60;
        var watch = new CopyWatch(game, UIRoot.Tutorial.Links.AreaScreenRelocButton, "TUTORIAL_AREA_RELOC");
        game.FollowGuidance();
        game.RunUntil(() => watch.IsDone);

        Assert.True(watch.Growth > 0.05f, $"The button grew only {watch.Growth:P0} while it was highlighted");
    }

    /// <summary>What the tutorial's copies draw there over the dimming, and the share of it that they draw.</summary>
    private static (SKColor[] Pixels, float DrawnShare) CopyIn(HeadlessGame game, Rect rect)
    {
        using var copies = OverlayShot(game, withCopies: true, width: (int)Scene.Size.X);
        using var plain = OverlayShot(game, withCopies: false, width: (int)Scene.Size.X);
        var (pixels, dimmed) = (PixelsIn(copies, rect), PixelsIn(plain, rect));
        var drawn = pixels.Zip(dimmed).Count(pair => pair.First != pair.Second);
        return (pixels, (float)drawn / pixels.Length);
    }

    /// <summary>The bounds of all that the tutorial's copies draw, in the scene's units.</summary>
    private static Rect CopiesBounds(HeadlessGame game)
    {
        const int Width = 540;
        using var copies = OverlayShot(game, withCopies: true, Width);
        using var plain = OverlayShot(game, withCopies: false, Width);
        var drawn = Pixels(copies);
        var dimmed = Pixels(plain);
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var i = 0; i < drawn.Length; i++)
        {
            if (drawn[i] == dimmed[i])
                continue;
            var (x, y) = (i % Width, i / Width);
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        }

        Assert.True(right >= 0, "The copies draw nothing");
        var unit = Scene.Size.X / Width;
        return new Rect(left * unit, top * unit, (right - left + 1) * unit, (bottom - top + 1) * unit);

        static ReadOnlySpan<uint> Pixels(SKBitmap shot) => MemoryMarshal.Cast<byte, uint>(shot.GetPixelSpan());
    }

    /// <summary>What the tutorial's overlay alone draws, without the pointer or the real elements behind it.</summary>
    private static SKBitmap OverlayShot(HeadlessGame game, bool withCopies, int width)
    {
        var (pointer, copies) = (UIRoot.Tutorial.Pointer.Node, UIRoot.Tutorial.Links.MoneyBar.Node.Parent!);
        var (pointerAlpha, copiesAlpha) = (pointer.Alpha, copies.Alpha);
        (pointer.Alpha, copies.Alpha) = (0, withCopies ? copiesAlpha : 0);

        var shot = ShotOf(game, UIRoot.Tutorial.Node, width);
        (pointer.Alpha, copies.Alpha) = (pointerAlpha, copiesAlpha);
        return shot;
    }

    /// <summary>What the canvas of a node alone draws, with no other canvas above or below it.</summary>
    private static SKBitmap ShotOf(HeadlessGame game, Node node, int width)
    {
        var canvas = node.FindInParents<Canvas>();
        var others = game.Host.Scene.Root.FindAll<Canvas>().FindAll(other => other.IsEnabled && other != canvas);
        others.ForEach(other => other.IsEnabled = false);
        var shot = game.Host.Capture(width);
        others.ForEach(other => other.IsEnabled = true);
        return shot;
    }

    private static SKColor[] PixelsIn(SKBitmap shot, Rect rect)
    {
        var (left, top) = ((int)rect.X, (int)rect.Y);
        return [.. Enumerable.Range(top, (int)rect.Height).SelectMany(y =>
            Enumerable.Range(left, (int)rect.Width).Select(x => shot.GetPixel(x, y)))];
    }

    /// <summary>
    /// Checks, in each of the first frames of a step, that the copy of an element stands where the element stands now,
    /// at its size: where it stood on it in the step's first frame, moved and scaled with the element since.
    /// </summary>
    private sealed class CopyWatch
    {
        private const int FramesWatched = 30;

        /// <summary>In the scene's units: two pixels of the shot and a rounding.</summary>
        private const float Misfit = 5;

        private readonly HeadlessGame _game;
        private readonly UITutorialDuplicator _dup;
        private readonly string _step;
        private (Rect Copy, Rect Element)? _first;
        private int _frames;

        public CopyWatch(HeadlessGame game, UITutorialDuplicator dup, string step)
        {
            (_game, _dup, _step) = (game, dup, step);
            game.EvStepped += Check;
        }

        public bool IsDone => _frames >= FramesWatched;

        /// <summary>How far the element moved from where it stood in the step's first frame.</summary>
        public float Travel { get; private set; }

        /// <summary>How much the element grew or shrank since then, as a share of its first width.</summary>
        public float Growth { get; private set; }

        private void Check()
        {
            if (IsDone || _game.TutorialStep != _step)
                return;

            _frames++;
            var (copy, element) = (CopiesBounds(_game), _dup.TargRT.WorldRect);
            if (_first is not { } first)
            {
                Assert.True(element.Contains(copy.Center), $"The copy {copy} is not on its element {element}");
                _first = (copy, element);
                return;
            }

            var (firstCopy, firstElement) = first;

            var scale = element.Size / firstElement.Size;
            var corner = element.Corner + (firstCopy.Corner - firstElement.Corner) * scale;
            var expected = new Rect(corner, firstCopy.Size * scale);
            var misfit = Vector2.Max(
                Vector2.Abs(copy.Corner - expected.Corner), Vector2.Abs(copy.Size - expected.Size));
            Assert.True(
                Math.Max(misfit.X, misfit.Y) <= Misfit, $"Frame {_frames}: the copy {copy} belongs at {expected}");
            Travel = Math.Max(Travel, Vector2.Distance(element.Center, firstElement.Center));
            Growth = Math.Max(Growth, Math.Abs(scale.X - 1));
        }
    }
}
