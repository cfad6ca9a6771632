/*
 * Spreads a change over 15 fixed updates: ChangeTo sets the target, step and count, FixedUpdate
 * adds the steps, and UIBarSlicedViewAnim glows until the target is reached. Snap ends a move at
 * once, at construction and whenever the screen is shown.
 */
namespace Dovik.Game.UI;

/// <summary>A bar that moves to each new value in a few quick steps, and glows while it does.</summary>
public sealed class UIBarSlicedView : Component, IFixedUpdate, IScreenListener, IScreenEnablableElement
{
    private const int STEPS_COUNT = 15;

    private readonly BarFiller _filler;
    private readonly UIBarSlicedViewAnim _anim;
    private bool _isChanging;
    private float _targ;
    private float _step;
    private int _stepsLeft;

    /// <param name="track">The colour of the empty part; without one, that of a bar on a card.</param>
    public UIBarSlicedView(Palette look, float width, float height, Color? track = null)
    {
        var glow = Kit.Patch(Color.White.WithAlpha(0.5f), height / 2).Fill();
        _anim = new UIBarSlicedViewAnim(this, glow);
        _filler = new BarFiller(look, width, height, inset: 0).With(glow);
        this.Sized(width, height).With(Kit.Patch(track ?? Theme.Track, height / 2).Fill(), _filler);
        Snap();
    }

    public float CurrValue => _filler.Value;

    public bool WithAnim { get; init; } = true;

    public Component Switched => this;

    public void ChangeTo(float targ)
    {
        // Kept even when the bar is disabled, so that Snap can put it there when the screen is
        // next shown.
        _targ = Math.Clamp(targ, 0, 1);
        if (!IsEnabled)
            return;

        if (!WithAnim || !Consts.SPECIAL.USE_ANIMATED_BARS)
        {
            _filler.Value = _targ;
            return;
        }

        _isChanging = true;
        // Measured from where the bar stands now, so a call in mid-move causes no jump. From 0.2
        // to 0.8 a step is 0.04.
        _step = (_targ - CurrValue) / STEPS_COUNT;
        _stepsLeft = STEPS_COUNT;
        _anim.Start();
    }

    public void FixedUpdate()
    {
        if (!_isChanging)
            return;

        // Fifteen calls add a step; the sixteenth finds the count at 0 and writes the exact
        // target, which removes the rounding error of the sums.
        _isChanging = _stepsLeft-- > 0;
        _filler.Value = _isChanging ? CurrValue + _step : _targ;
        if (!_isChanging)
            _anim.End();
    }

    public void OnScreenShown() => Snap();

    public void OnScreenClosed()
    {
    }

    private void Snap()
    {
        _isChanging = false;
        _filler.Value = _targ;
        _anim.HardReset();
    }
}
