using SkiaSharp;

namespace Dovik.Game.UI;

/// <summary>The rounded, stretchable surfaces that every button, sheet, card and bar is cut from.</summary>
public static class Plates
{
    private const float Lip = 14;
    private const float Stretch = 32;

    private static readonly Dictionary<(Palette, float), Sprite> Buttons = [];

    /// <summary>A raised face with a gloss line, on a darker lip.</summary>
    public static Sprite Button(Palette palette, float radius = 32)
    {
        if (!Buttons.TryGetValue((palette, radius), out var sprite))
            Buttons[(palette, radius)] = sprite = Make($"button {palette}", radius, radius + Lip, PaintButton);
        return sprite;

        void PaintButton(SKCanvas canvas, Rect box)
        {
            Fill(canvas, box, radius, Palette.Flat(Theme.Ink));
            var inside = box.Grown(-Theme.InkWidth);
            Fill(canvas, inside, radius - Theme.InkWidth, Palette.Flat(palette.Lip));
            Fill(canvas, inside with { Height = inside.Height - Lip + 2 }, radius - Theme.InkWidth, palette);
            Gloss(canvas, new Rect(radius * 0.7f, 14, box.Width - radius * 1.4f, 10));
        }
    }

    /// <summary>A surface with the ink outline, or with a rim of another colour.</summary>
    public static Sprite Outlined(Palette palette, float radius, Color? rim = null) =>
        Make($"outlined {palette} {rim}", radius, radius, (canvas, box) =>
        {
            Fill(canvas, box, radius, Palette.Flat(rim ?? Theme.Ink));
            Fill(canvas, box.Grown(-Theme.InkWidth), radius - Theme.InkWidth, palette);
        });

    /// <summary>An outlined pill that stretches sideways only, and so keeps its gradient whole.</summary>
    public static Sprite Pill(Palette palette, float height)
    {
        var box = new Rect(0, 0, height + Stretch, height);
        return Sprite.Painted($"pill {palette} {height}", box.Size, height / 2, canvas => Round(canvas, box, palette));
    }

    /// <summary>An outlined disc in one piece: slices would show their edges when it turns.</summary>
    /// <param name="middle">The width of a pale middle, if it has one.</param>
    public static Sprite Disc(Palette palette, float size, float middle = 0) =>
        Sprite.Painted($"disc {palette} {size} {middle}", new Vector2(size), border: 0, canvas =>
        {
            var box = new Rect(0, 0, size, size);
            Round(canvas, box, palette);
            Fill(canvas, box.Grown((middle - size) / 2), middle / 2, Palette.Flat(Theme.Sheet));
        });

    /// <summary>A surface with no outline.</summary>
    public static Sprite Plain(Palette palette, float radius) =>
        Make($"plain {palette}", radius, radius, (canvas, box) => Fill(canvas, box, radius, palette));

    /// <summary>The filling of a bar that is twice the radius high.</summary>
    public static Sprite Filling(Palette palette, float radius) =>
        Sprite.Painted($"filling {palette} {radius}", new Vector2(2 * radius + Stretch, 2 * radius), radius, canvas =>
        {
            var box = new Rect(0, 0, 2 * radius + Stretch, 2 * radius);
            Fill(canvas, box, radius, palette);
            Gloss(canvas, new Rect(radius * 0.6f, radius * 0.26f, box.Width - radius * 1.2f, radius * 0.34f));
        });

    /// <summary>The head of a sheet: round at the top and square below.</summary>
    public static Sprite Head(Palette palette, float radius) =>
        Make($"head {palette}", radius, radius, (canvas, box) =>
        {
            var tall = box with { Height = box.Height + radius };
            Fill(canvas, tall, radius, Palette.Flat(Theme.Ink));
            canvas.ClipRect(box.Grown(-Theme.InkWidth));
            Fill(canvas, tall.Grown(-Theme.InkWidth), radius - Theme.InkWidth, palette);
        });

    private static Sprite Make(string name, float radius, float border, Action<SKCanvas, Rect> paint)
    {
        var size = new Vector2(2 * border + Stretch);
        return Sprite.Painted($"{name} {radius}", size, border, canvas => paint(canvas, new Rect(Vector2.Zero, size)));
    }

    private static void Round(SKCanvas canvas, Rect box, Palette palette)
    {
        Fill(canvas, box, box.Height / 2, Palette.Flat(Theme.Ink));
        Fill(canvas, box.Grown(-Theme.InkWidth), box.Height / 2 - Theme.InkWidth, palette);
    }

    private static void Gloss(SKCanvas canvas, Rect line) =>
        Fill(canvas, line, line.Height / 2, Palette.Flat(Color.White.WithAlpha(0.45f)));

    private static void Fill(SKCanvas canvas, Rect box, float radius, Palette palette)
    {
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Y), new SKPoint(0, box.Bottom), [palette.Top, palette.Bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }
}
