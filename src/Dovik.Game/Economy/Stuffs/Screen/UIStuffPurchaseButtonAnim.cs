namespace Dovik.Game.Economy;

/// <summary>
/// The pulse that invites a new player to buy. While it plays, the button does not sink under the finger.
/// </summary>
public sealed class UIStuffPurchaseButtonAnim(Node button)
{
    private readonly Sequence _tweenPulse = new Sequence()
        .Append(button.TweenScale(new Vector2(0.9f, 1), 2 * Motion.Frame).Eased(Ease.OutQuad))
        .Squash(button, 1.1f, 0.9f, frames: 4)
        .Squash(button, 1, 1, frames: 4)
        .AppendInterval(0.5f)
        .Looped(Tween.Forever)
        .Paused();

    private readonly UIButtonPressAnim _press = button.Get<UIButtonPressAnim>()!;

    public void StartPulse()
    {
        _press.IsEnabled = false;
        _tweenPulse.Play();
    }

    public void StopPulse()
    {
        _press.IsEnabled = true;
        _tweenPulse.Rewind();
    }
}
