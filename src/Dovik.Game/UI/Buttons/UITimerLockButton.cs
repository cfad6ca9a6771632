/*
 * Wraps a button that is disabled while its caption counts down, then gets its real caption and
 * look back. Init stores the caption and the delay, so it has to come before StartTimer, which
 * stops a running countdown and begins a new one.
 */
namespace Dovik.Game.UI;

/// <summary>A button that stays locked behind a countdown, so that it is not tapped before it is read.</summary>
public sealed class UITimerLockButton : Component
{
    private readonly UIButtonExtended _button;
    private readonly Label _text;
    private readonly Palette _enabledLook;
    private string _enabledStr = "";
    private int _secsToUnlock;
    private Routine? _crCountdown;

    public UITimerLockButton(Action onTap, Palette? look = null)
    {
        _enabledLook = look ?? Theme.Neutral;
        _button = Kit.Button(_enabledLook, onTap, _text = Kit.Caption(Kit.WideButton - 56));
        this.Sized(Kit.WideButton, Kit.ButtonHeight).With(_button.Fill());
    }

    public void Init(string enabledStr, int secsToUnlock)
    {
        _enabledStr = enabledStr;
        _secsToUnlock = secsToUnlock;
    }

    public void StartTimer()
    {
        StopTimer();
        _crCountdown = StartRoutine(CrCountdown());
    }

    /// <summary>
    /// Stopping midway leaves the button disabled, because it is the end of the routine that
    /// unlocks it.
    /// </summary>
    public void StopTimer() => _crCountdown?.Stop();

    private IEnumerator<Wait> CrCountdown()
    {
        _button.Look = Theme.Disabled;
        _button.IsInteractable = false;
        // A value of 3 shows 3, 2, 1 for a second each; zero or less skips the loop and unlocks at
        // once.
        for (var secs = _secsToUnlock; secs > 0; secs--)
        {
            _text.Text = $"{secs}";
            yield return Wait.Seconds(1);
        }

        _text.Text = _enabledStr;
        _button.Look = _enabledLook;
        _button.IsInteractable = true;
    }
}
