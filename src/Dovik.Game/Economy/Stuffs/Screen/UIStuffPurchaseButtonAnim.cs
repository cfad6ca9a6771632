namespace Dovik.Game.Economy;

/// <summary>The pulse that invites a new player to buy. Sinking under the finger is the button's own.</summary>
public sealed class UIStuffPurchaseButtonAnim(Node button)
{
    private readonly Sequence _tweenPulse = new Sequence()
        .Append(button.TweenScale(new Vector2(0.9f, 1), 2 * Motion.Frame).Eased(Ease.OutQuad))
        .Squash(button, 1.1f, 0.9f, frames: 4)
        .Squash(button, 1, 1, frames: 4)
        .AppendInterval(0.5f)
        .Looped(Tween.Forever)
        .Paused();

    public void StartPulse() => _tweenPulse.Play();

    public void StopPulse() => _tweenPulse.Rewind();
}
