/*
 * Drives the image's alpha with one routine that reads the state at every step, so Start and End
 * only change the state and the routine follows.
 */
namespace Dovik.Game.UI;

/// <summary>The glow of a moving bar: quick to appear, and twice as slow to fade.</summary>
public sealed class UIBarSlicedViewAnim(Component holder, Image image)
{
    private const float TRANSP_STEP = 0.1f;
    private const float StepSecs = 0.01f;

    private EState _state;
    private Routine? _crFade;

    private enum EState
    {
        Disappeared,
        Appearing,
        Appeared,
        Disappearing,
    }

    private float Transperency
    {
        get => image.Color.A;
        // At zero the image is also switched off, not just made clear.
        set => (image.Color, image.IsEnabled) = (image.Color.WithAlpha(Math.Clamp(value, 0, 1)), value > 0);
    }

    public void Start() => Enter(EState.Appearing);

    public void End()
    {
        if (_state != EState.Disappeared)
            Enter(EState.Disappearing);
    }

    public void HardReset()
    {
        // A running routine sees this at its next step and ends.
        _state = EState.Disappeared;
        Transperency = 0;
    }

    private void Enter(EState state)
    {
        _state = state;
        // A second routine beside a live one would double the speed of the fade.
        if (_crFade is not { IsDone: false })
            _crFade = holder.StartRoutine(CrFade());
    }

    private IEnumerator<Wait> CrFade()
    {
        while (_state != EState.Disappeared)
        {
            // Appearing takes about 10 steps of 0.1, fading about 20 of 0.05. Appeared matches
            // neither branch, so the routine idles until End.
            if (_state == EState.Appearing && (Transperency += TRANSP_STEP) >= 1)
                _state = EState.Appeared;
            else if (_state == EState.Disappearing && (Transperency -= TRANSP_STEP / 2) <= 0)
                _state = EState.Disappeared;
            yield return Wait.Seconds(StepSecs);
        }
    }
}
