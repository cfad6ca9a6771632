namespace Dovik.Game.Economy;

/// <summary>An arrow beside the postcards, which fades out at the end of the row.</summary>
public sealed class UIAreaScreenNavButton : Component
{
    private readonly UIButtonExtended _button;
    private readonly Tween _tweenHide;

    /// <param name="side">+1 for the next page, -1 for the previous one.</param>
    public UIAreaScreenNavButton(UISliderView slider, int side)
    {
        var arrow = Kit.Icon("arrow-right", 76);
        arrow.Node.Scale = new Vector2(side, 1);
        this.Sized(112, 140).With(_button = Kit.Button(Theme.Neutral, () => slider.Switch(side), arrow).Fill());
        _tweenHide = this.TweenAlpha(0, 0.2f).From(1).Paused();
    }

    public void Set(bool isAvailable)
    {
        if (_button.IsInteractable == isAvailable)
            return;

        _button.IsInteractable = isAvailable;
        if (isAvailable)
            _tweenHide.PlayBackwards();
        else
            _tweenHide.PlayForward();
    }
}
