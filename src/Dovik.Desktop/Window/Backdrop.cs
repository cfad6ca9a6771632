using SkiaSharp;

namespace Dovik.Desktop;

/// <summary>What shows beside the game's screen in a window of another shape: dusk, and the screen's shadow.</summary>
internal sealed class Backdrop
{
    private const int ShadowSteps = 12;

    private static readonly SKColor Dusk = new(0x35, 0x23, 0x5f);

    private readonly SKPaint _shadow = new() { Style = SKPaintStyle.Stroke, StrokeWidth = 2 };

    public void Draw(SKCanvas canvas, SKSizeI window, SKRect screen)
    {
        canvas.Clear(Dusk);
        if (screen.Size == window)
            return;

        for (var step = 0; step < ShadowSteps; step++)
        {
            var strength = 1 - (float)step / ShadowSteps;
            _shadow.Color = new SKColor(0x14, 0x0a, 0x26, (byte)(170 * strength * strength));
            canvas.DrawRect(SKRect.Inflate(screen, 2 * step + 1, 2 * step + 1), _shadow);
        }
    }
}
