namespace Dovik.Game.UI;

/// <summary>
/// Counts a value to its target in a bounded number of quick steps, then takes the last few smallest steps with growing
/// pauses. It makes one step a frame at most, and never catches up after a slow frame.
/// </summary>
public sealed class CountingPlan(int baseStepsCount, float baseDeltaSecs, int slowingStepsCount, float slowingDeltaSecs)
{
    private float _step;
    private float _minStep;
    private int _stepsLeft;
    private double _nextStepTime;

    public bool IsRunning { get; private set; }

    public bool IsDue => IsRunning && Time.Now >= _nextStepTime;

    public void Start(float from, float to, float minStep)
    {
        var distance = Math.Abs(to - from);
        var fastPart = distance - slowingStepsCount * minStep;
        var step = Math.Max(minStep, fastPart / baseStepsCount);
        _stepsLeft = fastPart <= 0
            ? (int)(distance / minStep)
            : Math.Min(baseStepsCount, (int)(fastPart / step)) + slowingStepsCount;
        (_step, _minStep) = to < from ? (-step, -minStep) : (step, minStep);
        IsRunning = true;
    }

    /// <summary>The next value to show. The last step lands exactly on the target and ends the run.</summary>
    public float Step(float current, float target)
    {
        if (_stepsLeft <= 0)
        {
            IsRunning = false;
            return target;
        }

        var slowStepsTaken = slowingStepsCount - _stepsLeft--;
        var isFast = slowStepsTaken < 0;
        _nextStepTime = Time.Now + (isFast ? baseDeltaSecs : slowStepsTaken * slowingDeltaSecs);
        return current + (isFast ? _step : _minStep);
    }
}
