/*
 * Draws the shade, a pulsing glow and a solid gold frame as three fills around one shared rounded
 * hole. DarkExceptRT stores the target's canvas rectangle and activates the element, and Draw
 * builds the shapes from it. The rectangle is a snapshot, so a moving target is followed only by
 * calling DarkExceptRT again.
 */
using SkiaSharp;

namespace Dovik.Game.Scenery;

/// <summary>Darkens the screen but for a hole around one element, which it frames in gold.</summary>
public sealed class UITutorialCustomDarker : Graphic
{
    private const float GlowOffset = 8;
    private const float Radius = 42;

    private readonly SKRoundRect _hole = new();
    private readonly SKRoundRect _outer = new();
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private Rect _targetRect;

    public void DarkExceptRT(Node target)
    {
        _targetRect = ScreenScaler.LocalRtToCanvasRect(target);
        SetActive(true);
    }

    protected override void Draw(Painter painter)
    {
        // Has to come first, because all three fills below cut out this same hole.
        _hole.SetRect(_targetRect.Grown(GlowOffset), Radius, Radius);
        // Growing the outer edge by more than the hole's offset keeps the hole inside it even for
        // a target at the screen's edge.
        FillAroundHole(painter, Node.LocalRect.Grown(Radius), 0, Color);

        // Swings between 12 and 24, about once every 1.26 seconds.
        var glow = 18 + 6 * (float)Math.Sin(Time.Now * 5);
        FillAroundHole(painter, _targetRect.Grown(GlowOffset + glow), Radius + glow, Theme.GoldText.WithAlpha(0.3f));
        // Drawn last so that the solid frame lies over the translucent glow.
        FillAroundHole(painter, _targetRect.Grown(2 * GlowOffset), Radius + GlowOffset, Theme.GoldText);
    }

    private void FillAroundHole(Painter painter, Rect outer, float radius, Color color)
    {
        _outer.SetRect(outer, radius, radius);
        _paint.Color = color;
        painter.Canvas.DrawRoundRectDifference(_outer, _hole, _paint);
    }
}
