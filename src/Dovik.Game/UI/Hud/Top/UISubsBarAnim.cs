/*
 * Scales the subscriber bar in two ways, a single squash of the icon for a step and an endless
 * pulse of the body while a reward waits.
 */
namespace Dovik.Game.UI;

public sealed class UISubsBarAnim(Node body, Node icon)
{
    private readonly Sequence _tweenStep = new Sequence()
        .Squash(icon, 0.9f, 1, frames: 2)
        .Squash(icon, 1.1f, 0.9f, frames: 4)
        .Squash(icon, 1, 1, frames: 2)
        .Paused();

    /// <summary>
    /// One beat lasts 20 frames, with the sound at the peak of the swell.
    /// </summary>
    private readonly Sequence _tweenPulse = new Sequence()
        .Squash(body, 1.15f, 1.15f, frames: 3)
        .AppendCallback(PlayBeat)
        .Squash(body, 1, 1, frames: 3)
        .AppendInterval(14 * Motion.Frame)
        .Looped(Tween.Forever)
        .Paused();

    public void PlayStep() => _tweenStep.Restart();

    public void StartPulse() => _tweenPulse.Play();

    /// <summary>
    /// Rewinds rather than pauses, so the body is not left swollen.
    /// </summary>
    public void StopPulse() => _tweenPulse.Rewind();

    private static void PlayBeat()
    {
        if (!UIRoot.Screener.IsAnyBesidesScreenShown)
            Audios.Instance.Pulse.Play();
    }
}
