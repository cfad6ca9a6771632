/*
 * Swaps one button between two faces by shrinking the whole component to nothing, switching which
 * child is active, and growing it back. ToArea and ToProgress both go through Swap, which
 * remembers the requested face in _isOnProgress, so a repeated call for the same face does
 * nothing.
 */
namespace Dovik.Game.Economy;

/// <summary>The face of the area button, which shrinks away to swap the area for a milestone's text and back.</summary>
public sealed class UIAreaButtonIconAnim : Component
{
    private const float HalfSwapSecs = 7 * Motion.Frame;

    private readonly Node _areaFace;
    private readonly Label _progressText;
    private bool _isOnProgress;
    private Tween? _activeTween;

    public UIAreaButtonIconAnim(Node areaFace, Label progressText) =>
        this.Fill().With(_areaFace = areaFace.Fill(), _progressText = progressText.Inactive());

    public void ToArea() => Swap(toProgress: false, text: "");

    public void ToProgress(string text) => Swap(toProgress: true, text);

    private void Swap(bool toProgress, string text)
    {
        if (_isOnProgress == toProgress)
            return;

        _isOnProgress = toProgress;
        // A swap still under way is dropped first, or its callback could later bring back the face
        // that is no longer wanted.
        _activeTween?.Kill();
        _activeTween = new Sequence()
            .Append(this.TweenScale(0, HalfSwapSecs).Eased(Ease.InOutQuad))
            .AppendCallback(() =>
            {
                _areaFace.SetActive(!toProgress);
                _progressText.Showing(text).SetActive(toProgress);
            })
            .Append(this.TweenScale(1, HalfSwapSecs).Eased(Ease.InOutQuad));
    }
}
