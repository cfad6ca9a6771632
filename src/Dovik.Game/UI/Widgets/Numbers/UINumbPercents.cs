/*
 * ChangeTo hands the plan the value on show and the new target, and Update shows each value that
 * falls due. Show is the one place that writes _curr and the text, so the next step starts from
 * what is seen.
 */
namespace Dovik.Game.UI;

/// <summary>A percentage, given as a fraction, that jumps near its target and counts the last ten.</summary>
public sealed class UINumbPercents : Component, IUpdate
{
    private const float STEP_MIN = 0.01f;
    private const int BASE_STEPS_COUNT = 1;
    private const float BASE_DELTA_SECS = 0.01f;
    private const int SLOWING_STEPS_COUNT = 10;
    private const float SLOWING_DELTA_SECS = 0.01f;

    private readonly Label _base;
    private readonly CountingPlan _plan =
        new(BASE_STEPS_COUNT, BASE_DELTA_SECS, SLOWING_STEPS_COUNT, SLOWING_DELTA_SECS);

    private float _curr;
    private float _targ;

    public UINumbPercents(Label label)
    {
        _base = label;
        label.Node.Attach(this);
    }

    public void Set(float targ) => Show(_targ = targ);

    /// <summary>
    /// From 0 to 0.5 the first step jumps to 0.4, then ten steps of 0.01 follow.
    /// </summary>
    public void ChangeTo(float targ) => _plan.Start(_curr, _targ = targ, STEP_MIN);

    public void Update()
    {
        if (_plan.IsDue)
            Show(_plan.Step(_curr, _targ));
    }

    private void Show(float value)
    {
        _curr = value;
        _base.Text = value.ToString("P0", LangService.Culture);
    }
}
