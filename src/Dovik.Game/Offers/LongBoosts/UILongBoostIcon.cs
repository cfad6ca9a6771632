/*
 * Switches between offering a boost and showing its time left, with SetActivated as the turning
 * point. Its coroutines watch _isActivated and end by themselves: one shakes the icon while it is
 * offered, the others update the clock and fold the icon while the boost runs. Init must come
 * before OnShow, which reads the model.
 */
namespace Dovik.Game.Offers;

/// <summary>Offers a long boost. While that runs, it shows the time left, and may fold itself out of the way.</summary>
public sealed partial class UILongBoostIcon : UILongIcon
{
    private const float ShakeInterval = 14;
    private const float CollapseDelay = 6;
    private const float MinSecsLeftForCollapse = 30;

    private readonly BoostId _id;
    private ModelBoost _model = null!;
    private bool _isActivated;
    private float _secsBeforeCollapse;
    private Routine? _crShaking;
    private Routine? _crCollapse;
    private Routine? _crTimer;

    public void Init()
    {
        _model = _id.ToModel();
        _info.SetText(LongBoostTexts.Info(_id));
        _value.Text = _valueMini.Text = LongBoostTexts.Badge(_id);
    }

    public override void OnShow() => SetActivated(_model.IsActive);

    public void SetActivated(bool isActive)
    {
        // Set before the coroutines start, since their loops test it.
        _isActivated = isActive;
        _offerGO.SetActive(!isActive);
        _runningGO.SetActive(isActive);
        _timerPlate.SetActive(isActive);
        SyncNoAdsState();
        if (isActive)
        {
            KeepRunning(ref _crTimer, CrTimer());
            PutOffCollapse();
        }
        else
        {
            KeepRunning(ref _crShaking, CrShaking());
            if (Base.IsCollapsed)
                Base.Expand();
        }
    }

    public void SyncNoAdsState() => _noAdsSwitcher.Sync();

    public void OnTap()
    {
        if (Base.IsCollapsed)
            Base.Expand();
        else if (Modeler.Game.IsBoostForeverPurchased)
            _info.Show(withDelay: false);
        else
            (_id == BoostId.LongPassive ? UIRoot.LongPassiveBoostScreen : UIRoot.LongTapBoostScreen).RequestShow();

        // Starts the wait anew, so a running icon that was just opened by a tap can fold again.
        PutOffCollapse();
    }

    private void PutOffCollapse()
    {
        _secsBeforeCollapse = CollapseDelay;
        if (_isActivated && Consts.SPECIAL.USE_NEW_BOOSTERS)
            KeepRunning(ref _crCollapse, CrCollapse());
    }

    private void KeepRunning(ref Routine? routine, IEnumerator<Wait> steps)
    {
        // Starts the steps only if the routine is missing or finished. Otherwise they are dropped
        // without having run, so repeated calls never stack up.
        if (routine is not { IsDone: false })
            routine = StartRoutine(steps);
    }

    private IEnumerator<Wait> CrShaking()
    {
        // A random first wait of up to 2 seconds keeps icons shown together from shaking in step.
        yield return Wait.Seconds(Rand.Range(0, 2f));
        while (!_isActivated)
        {
            Base.Shake();
            yield return Wait.Seconds(ShakeInterval);
        }
    }

    private IEnumerator<Wait> CrCollapse()
    {
        // Six waits of a second from a full counter. A tap refills it, which prolongs this same
        // routine.
        while (_isActivated && _secsBeforeCollapse-- > 0)
            yield return Wait.Seconds(1);

        // Folding needs more than 30 seconds left and CrTimer unfolds below 30, so the two do not
        // undo each other.
        if (!_isActivated || Base.IsCollapsed || _model.SecsLeft <= MinSecsLeftForCollapse)
            yield break;

        Base.Collapse();
        _info.Hide();
    }

    private IEnumerator<Wait> CrTimer()
    {
        while (_isActivated)
        {
            if (Base.IsCollapsed && _model.SecsLeft < MinSecsLeftForCollapse)
                Base.Expand();

            ShowTimeLeft();
            yield return Wait.Seconds(0.5f);
        }
    }

    private void ShowTimeLeft()
    {
        // A boost that was bought for ever stands still, and a frozen clock would look broken.
        if (Modeler.Game.IsBoostForeverPurchased)
        {
            _timer.Base.Text = Stringer.GetStr("OFFER_LONG_BOOST_FOREVER");
            return;
        }

        // A folded icon has room for a short form only: 5400 seconds use HoursMins, 600 use
        // MisSecs.
        _timer.Mode = (Base.IsCollapsed, _model.SecsLeft) switch
        {
            (false, _) => UITimer.EMode.Full,
            (true, >= 3600) => UITimer.EMode.HoursMins,
            _ => UITimer.EMode.MisSecs,
        };
        _timer.ChangeTo(_model.SecsLeft);
    }
}
