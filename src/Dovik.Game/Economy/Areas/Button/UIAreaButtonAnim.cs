/*
 * Runs one tween at a time for the state that UIAreaButton asks for, and has the icon show either
 * the area or the progress text. The three entry methods go through TryEnter, which kills the old
 * tween before the new one starts. A milestone returns to idle by itself, while a relocation
 * pulses until ToIdle is called.
 */
namespace Dovik.Game.Economy;

/// <summary>The area button's pulse: three beats for a milestone, and in gold without end for a relocation.</summary>
public sealed class UIAreaButtonAnim(UIButtonExtended body, UIAreaButtonIconAnim iconAnim)
{
    private const int MilestoneBeats = 3;

    private Tween? _activeTween;

    public enum EState
    {
        Idle,
        Progress,
        Relocation,
    }

    public EState State { get; private set; }

    public void ToIdle()
    {
        if (!TryEnter(EState.Idle))
            return;

        // A killed pulse can leave the button squeezed, so its height is brought back to 1.
        _activeTween = ScaleY(1, frames: 2);
        iconAnim.ToArea();
    }

    public void ToRelocation()
    {
        if (!TryEnter(EState.Relocation))
            return;

        _activeTween = GetTweenPulse(withAudio: true).Looped(Tween.Forever);
        iconAnim.ToArea();
    }

    public void ShowProgress(string text)
    {
        if (!TryEnter(EState.Progress))
            return;

        _activeTween = GetTweenPulse(withAudio: false).Looped(MilestoneBeats).OnComplete(ToIdle);
        iconAnim.ToProgress(text);
    }

    private bool TryEnter(EState state)
    {
        // Asking for the current state again does nothing, so the button can call ToRelocation on
        // every money change without restarting the beat.
        if (State == state)
            return false;

        State = state;
        _activeTween?.Kill();
        body.Look = state == EState.Relocation ? Theme.Gold : Theme.Travel;
        return true;
    }

    /// <summary>
    /// One beat lasts 4 + 4 + 2 + 14 = 24 frames and ends at scale 1, where the next can start
    /// without a jump. The sound falls at the lowest point, and the screen is checked on each beat,
    /// so a pulse goes silent while another screen is open.
    /// </summary>
    private Sequence GetTweenPulse(bool withAudio) => new Sequence()
        .Append(ScaleY(0.9f, frames: 4))
        .AppendCallback(() =>
        {
            if (withAudio && !UIRoot.Screener.IsAnyBesidesScreenShown)
                Audios.Instance.Pulse.Play();
        })
        .Append(ScaleY(1.05f, frames: 4))
        .Append(ScaleY(1, frames: 2))
        .AppendInterval(14 * Motion.Frame);

    private Tween ScaleY(float y, int frames) =>
        body.TweenScale(new Vector2(1, y), frames * Motion.Frame).Eased(Ease.InOutQuad);
}
