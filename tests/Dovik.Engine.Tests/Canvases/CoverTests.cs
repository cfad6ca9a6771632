/*
 * Checks both sides of a cover, which spares the drawing of what lies behind it: the picture must
 * stay the same with the cover on or off, and the covered part must really be left undrawn. The
 * first test takes each picture twice, the second makes the saving visible.
 */
using SkiaSharp;

namespace Dovik.Engine.Tests;

public sealed class CoverTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    public static TheoryData<string> Changes => ["none", "faded", "turned", "shrunk", "mirrored", "hidden", "behind"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void ACoverNeverChangesThePicture(string change)
    {
        var root = _host.Scene.Root;
        root.Add(new Solid(Color.Hex(0x2080ff)).Fill().Having(new Canvas(1)).With(
            new Image("icons/money").Sized(900, 900).Turned(20),
            new Label("Behind").Sized(600, 100).At(0, 190)));
        // Each change is a case where hiding the sheet's plain rectangle could go wrong: it lets
        // things show through, has moved edges, isn't drawn, or lies behind the rest.
        var (canvas, cover) = (new Canvas(change == "behind" ? 0 : 2), new Cover());
        // The odd size puts the edges of the centred sheet between whole units, where rounding
        // would show.
        var sheet = root.Add(new Solid(Color.White).Sized(501, 403).Having(canvas, cover)).Node;
        sheet.Alpha = change == "faded" ? 0.5f : 1;
        sheet.Rotation = change == "turned" ? 10 : 0;
        sheet.Scale = change switch { "shrunk" => new(0.37f), "mirrored" => new(-1, 1), _ => Vector2.One };
        canvas.IsEnabled = change != "hidden";

        using var covered = _host.Capture();
        cover.IsEnabled = false;
        using var plain = _host.Capture();

        // The tolerance is a sum over three channels, so slight differences in blending pass.
        Assert.DoesNotContain(plain.Pixels.Zip(covered.Pixels), pair => Distance(pair.First, pair.Second) > 24);
    }

    [Fact]
    public void WhatIsCoveredIsNotDrawn()
    {
        _host.Scene.Root.Add(new Solid(Color.White).Fill().Having(new Canvas(0)));
        // This node draws nothing itself, so the skipped background shows as black.
        _host.Scene.Root.Add(new Node().Sized(400, 400).Having(new Canvas(1), new Cover()));

        using var shot = _host.Capture();

        Assert.Equal(SKColors.Black, shot.GetPixel(270, 480));
        // The shot is half the scene's size: the cover's left edge, at 340, falls on pixel 170,
        // and 169 is the last one outside.
        Assert.Equal(SKColors.White, shot.GetPixel(169, 480));
    }

    private static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
