/*
 * Checks how LineDrawing compares drawings, using discs painted on sprites of size 100: a change
 * of colour alone keeps two drawings alike, a smaller radius does not, and a fully transparent
 * disc leaves an empty drawing.
 */
using SkiaSharp;

namespace Dovik.Game.Tests;

public sealed class LineDrawingTests
{
    [Fact]
    public void RecolouringIsTheSameDrawingButAnotherShapeIsNot()
    {
        var red = Disc(SKColors.Red, radius: 40);

        Assert.True(red.IsLike(Disc(SKColors.Green, radius: 40)));
        Assert.False(red.IsLike(Disc(SKColors.Red, radius: 30)));
        Assert.True(Disc(SKColors.Transparent, radius: 40).IsEmpty);
    }

    private static LineDrawing Disc(SKColor color, float radius) =>
        new([Sprite.Painted($"disc {color} {radius}", new Vector2(100), border: 0, canvas =>
        {
            using var paint = new SKPaint { Color = color };
            canvas.DrawCircle(50, 50, radius, paint);
        })]);
}
