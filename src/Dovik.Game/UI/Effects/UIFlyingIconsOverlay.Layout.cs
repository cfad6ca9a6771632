/*
 * Builds the overlay's nodes and the animation of one flight. Animate first resets the shared
 * images and icon node, since every flight reuses them, and then returns a sequence that the other
 * half of the class plays and ends.
 */
namespace Dovik.Game.UI;

public sealed partial class UIFlyingIconsOverlay
{
    private const float Frame = 1f / 30;
    private const float BackSize = 400;

    private readonly Solid _darkerImage = Kit.Darker();
    private readonly Image _iconImage = new Image().Sized(300);
    private readonly Image _iconBackImage = new Image().Sized(BackSize);
    private readonly Node _icon;

    public UIFlyingIconsOverlay()
        : base(UILayer.FlyingIcons) =>
        this.With(_darkerImage, _icon = Kit.Group(Kit.Picture("rays", 900), _iconBackImage, _iconImage).Named("Icon"));

    /// <summary>
    /// The appended steps take 8, 10, 2, 4, 8, 3, 9 and 15 frames, 59 in all, and each joined tween
    /// runs beside the step before it. The throw therefore starts at frame 44, PassHalf fires at
    /// 45, and the shade clears from 50 to 58.
    /// </summary>
    private Sequence Animate(Flight flight)
    {
        _iconImage.Sprite = flight.Icon.IconSprite;
        _iconBackImage.Sprite = Plates.Outlined(flight.Icon.Back, BackSize / 2);
        _darkerImage.Color = Color.Black.WithAlpha(0);
        _icon.At(0, 0).Scaled(0).Turned(0);
        // Measured after the icon is back at 0, 0, so that the offset can serve as the end value
        // of the X and Y tweens.
        var throwBy = flight.Target - _icon.WorldPosition;

        // The throw's two axes are eased differently, which bends it into a curve.
        return new Sequence()
            .Append(_darkerImage.TweenColor(Color.Black.WithAlpha(0.5f), 8 * Frame))
            .Append(_icon.TweenScale(new Vector2(1.25f, 1), 10 * Frame))
            .Join(_icon.TweenRotation(360, 10 * Frame))
            .Append(_icon.TweenScale(new Vector2(0.85f, 1.25f), 2 * Frame))
            .Append(_icon.TweenScale(1, 4 * Frame))
            .AppendInterval(8 * Frame)
            .Append(_icon.TweenScale(1.25f, 3 * Frame))
            .Append(_icon.TweenScale(1, 9 * Frame))
            .Join(_icon.TweenRotation(376, 9 * Frame))
            .Append(_icon.TweenScale(0, 15 * Frame))
            .Join(_icon.TweenRotation(0, 15 * Frame))
            .Join(_icon.TweenX(throwBy.X, 15 * Frame).Eased(Ease.OutQuad))
            .Join(_icon.TweenY(throwBy.Y, 15 * Frame).Eased(Ease.InQuad))
            .Insert(50 * Frame, _darkerImage.TweenColor(Color.Black.WithAlpha(0), 8 * Frame))
            .InsertCallback(45 * Frame, flight.PassHalf);
    }
}
