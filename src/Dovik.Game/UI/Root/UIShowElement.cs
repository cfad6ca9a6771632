namespace Dovik.Game.UI;

/// <summary>
/// A screen-sized holder for a part of the HUD, which it slides off the screen when the HUD is hidden.
/// </summary>
public sealed class UIShowElement : Component
{
    private const float SlideSecs = 0.45f;

    private readonly Vector2 _hiddenOffset;
    private Tween? _slide;

    /// <param name="hiddenOffset">How far the part must move to be out of sight. It starts out there.</param>
    public UIShowElement(Vector2 hiddenOffset)
    {
        _hiddenOffset = hiddenOffset;
        this.Fill().Node.Position = hiddenOffset;
    }

    public bool IsShown { get; private set; }

    public void Show() => Slide(isShown: true, Vector2.Zero, Ease.OutQuad);

    public void Hide() => Slide(isShown: false, _hiddenOffset, Ease.InQuad);

    private void Slide(bool isShown, Vector2 target, Ease ease)
    {
        IsShown = isShown;
        _slide?.Kill();
        _slide = this.TweenPosition(target, SlideSecs).Eased(ease);
    }
}
