/*
 * Draws a row of smoke clouds and stars near the bottom of a picture's box. The eventer's show and
 * hide events switch the drawing on and off, while SwitchClips sets Transperency and Spread at
 * each step of a clip. Draw works out places, sizes and alphas from those two numbers alone, so it
 * carries nothing over between frames.
 */
namespace Dovik.Game.Scenery;

/// <summary>The smoke and stars that cover a scene picture while it is switched.</summary>
public sealed class WorldStuffSwitchEffectScene : Graphic
{
    private const float CloudSpacing = 180;

    private static readonly Sprite Cloud = Sprite.Get("rigs/puff#cloud");
    private static readonly Sprite Stars = Sprite.Get("rigs/puff#stars");
    private static readonly Vector2 ArtMiddle = new(160);

    private readonly Rect _box;

    public WorldStuffSwitchEffectScene(WorldStuffAnimatorEventer eventer, Rect box)
    {
        _box = box;
        SetRenders(false);
        eventer.EvOnShowStart += () => SetRenders(true);
        eventer.EvOnHideStart += () => SetRenders(true);
        eventer.EvOnShowEnd += () => SetRenders(false);
        eventer.EvOnHideEnd += () => SetRenders(false);
    }

    /// <summary>The smoke's alpha.</summary>
    public float Transperency { get; set; }

    /// <summary>The smoke gathers from 0 to 1, and blows apart from 1 to 2.</summary>
    public float Spread { get; set; }

    public void SetRenders(bool isActive) => IsEnabled = isActive;

    protected override void Draw(Painter painter)
    {
        // The hide clip keeps Spread at 0 for its first 35%, so nothing is drawn until the smoke
        // gathers.
        if (Spread <= 0)
            return;

        // A box 540 wide gets 3 clouds; the minimum of 1 keeps a narrow box covered.
        var count = Math.Max(1, (_box.Width / CloudSpacing).RoundToInt());
        var blown = Math.Max(0, Spread - 1);
        for (var i = 0; i < count; i++)
        {
            // Middles of equal slots: with 3 clouds, -1/3, 0 and 1/3 of the width.
            var across = (i + 0.5f) / count - 0.5f;
            var sway = i % 2 == 0 ? 1 : -1;
            var x = _box.Center.X + across * _box.Width * (1 + 0.3f * blown);
            var y = _box.Bottom - 60 + 14 * sway;
            var size = Math.Min(1, Spread) + 0.25f * blown;
            Draw(painter, Cloud, new Vector2(x, y - 30 * blown), size, i + 0.4f * sway * Spread, Transperency);

            // Stars stay opaque until blown passes 0.875, then fade to nothing at 1.
            var starsAlpha = Math.Min(1, 8 * (1 - blown));
            var rise = blown * _box.Height * (0.6f + 0.2f * sway);
            Draw(painter, Stars, new Vector2(x, y - rise), 1.3f * blown, i + 0.5f * blown, starsAlpha);
        }
    }

    private static void Draw(Painter painter, Sprite sprite, Vector2 spot, float scale, float radians, float alpha)
    {
        painter.Canvas.Save();
        // The art's middle goes to the origin first, so that scaling and turning happen about it.
        painter.Transform(Matrix3x2.CreateTranslation(-ArtMiddle) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(radians) * Matrix3x2.CreateTranslation(spot));
        painter.Draw(sprite, Color.White.WithAlpha(alpha));
        painter.Canvas.Restore();
    }
}
