/*
 * Shows one StuffType as a button with a badge and forwards taps to the screen of that type. The
 * tap does not change the toggle itself: OnScreenShown and OnScreenHidden set its state, and the
 * next tap reads that state to choose between closing and opening.
 */
namespace Dovik.Game.UI;

/// <summary>
/// Opens and closes the screen of a group of stuff, and counts on its badge what can be bought there.
/// </summary>
public sealed class UIStuffToggle : Component
{
    private readonly UIButtonExtended _button;
    private readonly UIIndicator _indicator = new();
    private readonly Sequence _toggleOnTween;
    private readonly Sequence _toggleOffTween;
    private bool _isOn;

    public UIStuffToggle(StuffType stuffType)
    {
        StuffType = stuffType;
        var name = stuffType.ToString();
        _button = Kit.Button(Theme.Neutral, OnTap,
            Kit.Icon($"group/{name.ToLowerInvariant()}", 112).Top(16),
            Kit.Caption(228, 36).Keyed(Stringer.GetStuffTypeKey(stuffType)).Bottom(4));
        // The button's own sound is turned off because OnTap plays one.
        this.Named(name).Sized(250, 188).With(_button.Sounding(null).Fill(), _indicator.Right(-10).Top(-20));
        _toggleOnTween = Bounce(upFrames: 4, downFrames: 2);
        _toggleOffTween = Bounce(upFrames: 1, downFrames: 3);
    }

    public StuffType StuffType { get; }

    public void SetIndicator(int number) => _indicator.Set(number);

    public void OnScreenShown() => SetVisualToggle(_isOn = true);

    public void OnScreenHidden() => SetVisualToggle(_isOn = false);

    /// <summary>
    /// Changes the look but not _isOn, so a call from outside does not alter what a tap does. Both
    /// tweens scale this same node, so one is paused before the other restarts.
    /// </summary>
    public void SetVisualToggle(bool isOn)
    {
        _button.Look = isOn ? Theme.Gold : Theme.Neutral;
        (isOn ? _toggleOffTween : _toggleOnTween).Pause();
        (isOn ? _toggleOnTween : _toggleOffTween).Restart();
    }

    private void OnTap()
    {
        // The screens are indexed by the enum's number and must keep its order.
        var screen = UIRoot.StuffsScreens[(int)StuffType];
        if (_isOn)
            screen.OnCloseTap();
        else
            screen.OnShowTap();

        Audios.Instance.StuffsScreenOpen.Play();
        if (!Modeler.Game.TutorialBotPanelShowFlag)
            EcsUtil.Create(new TutorialStuffToggleTappedEvent());
    }

    /// <summary>
    /// Jumps to 0.9 of the height, stretches to 1.05 and settles at 1. Built paused, to be
    /// restarted on each toggle.
    /// </summary>
    private Sequence Bounce(int upFrames, int downFrames) => new Sequence()
        .Append(this.TweenScale(new Vector2(1, 1.05f), upFrames * Motion.Frame).From(new Vector2(1, 0.9f)))
        .Squash(this, 1, 1, downFrames)
        .Paused();
}
