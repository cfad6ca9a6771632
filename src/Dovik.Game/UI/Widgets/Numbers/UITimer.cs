/*
 * ChangeTo is given the seconds left, and either prints them or starts a count up that Update
 * carries on every 0.03 seconds. PrintTime records what is on show in _curr, from which the next
 * step is reckoned.
 */
namespace Dovik.Game.UI;

/// <summary>Seconds left, as a clock. Time that is added is counted up. It lives on its label's node.</summary>
public sealed class UITimer : Component, IUpdate
{
    private const int STEPS_MAX_COUNT = 30;
    private const float DELAY = 0.03f;
    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    private float _curr;
    private float _targ;
    private bool _isChanging;
    private float _step;
    private int _stepsLeft;
    private double _nextChangeTime;

    public UITimer(Label label, EMode mode = EMode.Dynamic)
    {
        Base = label;
        Mode = mode;
        label.Node.Attach(this);
    }

    public enum EMode
    {
        Dynamic,
        Full,
        HoursMins,
        MisSecs,
    }

    public Label Base { get; }

    public EMode Mode { get; set; }

    public void ChangeTo(float targ)
    {
        var isAnimated = Consts.SPECIAL.USE_ANIMATED_TIMERS;
        var isTimeAdded = targ > _targ;
        _targ = targ;
        if (isAnimated && isTimeAdded)
        {
            _isChanging = true;
            // Going from 60 to 360 takes 30 steps of 10 seconds. A gain under one second gives 0
            // steps, and Max then keeps the division from being by zero.
            _stepsLeft = (int)Math.Min(STEPS_MAX_COUNT, targ - _curr);
            _step = (targ - _curr) / Math.Max(1, _stepsLeft);
        }
        else if (!isAnimated || !_isChanging)
        {
            // While a count up runs, a lower target is only stored, so the normal ticking down
            // does not cut the animation short.
            PrintTime(targ);
        }
    }

    public void Update()
    {
        if (!_isChanging || Time.Now < _nextChangeTime)
            return;

        _nextChangeTime = Time.Now + DELAY;
        // Once the steps are used up, one more pass prints _targ, which may have changed since the
        // start.
        _isChanging = _stepsLeft-- > 0;
        PrintTime(_isChanging ? _curr + _step : _targ);
    }

    private void PrintTime(float secs)
    {
        _curr = secs;
        var time = TimeSpan.FromSeconds((long)secs);
        // The order of the arms matters: Full has none of its own, and gets the long format from a
        // day up and hh:mm:ss below.
        Base.Text = (Mode, secs) switch
        {
            (EMode.MisSecs, _) or (EMode.Dynamic, < Hour) => time.ToString(@"mm\:ss"),
            (_, >= Day) => TimeUtil.GetFullTimeManualStr((int)secs),
            (EMode.HoursMins, _) => time.ToString(@"hh\:mm"),
            _ => time.ToString(@"hh\:mm\:ss"),
        };
    }
}
