/*
 * Captures a picture, fills the memory for drawn pixels with other pictures, then captures the
 * first one again and compares the two pixel for pixel.
 */
using SkiaSharp;

namespace Dovik.Engine.Tests;

public sealed class CachedPixelsTests
{
    [Fact]
    public void WhatWasPushedOutOfMemoryIsDrawnAgainAsBefore()
    {
        using var host = new HeadlessHost();
        var root = host.Scene.Root.Add(new Node().Fill().Having(new Canvas(0)));
        var screen = root.Add(new Image("icons/money").Sized(300, 300).With(new Label("Again").Sized(600, 100)));
        using var before = host.Capture();

        screen.SetActive(false);
        var posters = Enumerable.Range(0, 12).Select(index => root.Add(new Image(Poster(index)).Fill())).ToList();
        // The capture is made for its effect alone: twelve pictures of the scene's size must be
        // drawn to take up memory.
        host.Capture().Dispose();
        posters.ForEach(poster => poster.SetActive(false));
        screen.SetActive(true);
        using var after = host.Capture();

        Assert.Equal(before.Pixels, after.Pixels);
    }

    private static Sprite Poster(int index) =>
        Sprite.Painted($"test/poster {index}", Scene.Size, border: 0, canvas => canvas.Clear(SKColors.Red));
}
