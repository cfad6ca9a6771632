/*
 * Moves the filler towards TargValue at StepBase per second, so a longer way takes longer.
 * ChangeTo starts the move, SetTo ends it by writing both values, and showing the screen jumps an
 * unfinished move to its end.
 */
namespace Dovik.Game.UI;

/// <summary>A bar in a well of the HUD, which fills towards its target at a steady speed.</summary>
public sealed class UIBarView : Component, IUpdate, IScreenListener, IScreenEnablableElement
{
    private readonly BarFiller _filler;

    public UIBarView(Palette look, float width, float height)
    {
        _filler = new BarFiller(look, width, height, inset: Theme.InkWidth);
        this.Sized(width, height).With(Kit.Well(width, height), _filler);
    }

    /// <summary>The share of the bar that is filled in a second.</summary>
    public float StepBase { get; init; } = 1.5f;

    public float TargValue { get; private set; }

    public bool IsChanging { get; private set; }

    public float CurrValue
    {
        get => _filler.Value;
        set => _filler.Value = value;
    }

    public Component Switched => this;

    public void SetTo(float value)
    {
        CurrValue = TargValue = Math.Clamp(value, 0, 1);
        IsChanging = false;
    }

    public void ChangeTo(float value)
    {
        TargValue = Math.Clamp(value, 0, 1);
        IsChanging = true;
    }

    public void Update()
    {
        if (!IsChanging)
            return;

        // At 1.5 per second and a frame of 0.02 s the step is 0.03: from 0.2 towards 0.5 the bar
        // goes to 0.23. A rest no longer than the step goes to SetTo, or the bar would swing
        // around its target.
        var (left, step) = (TargValue - CurrValue, StepBase * Time.DeltaTime);
        if (Math.Abs(left) <= step)
            SetTo(TargValue);
        else
            CurrValue += MathF.CopySign(step, left);
    }

    public void OnScreenShown()
    {
        if (IsChanging)
            SetTo(TargValue);
    }

    public void OnScreenClosed()
    {
    }
}
